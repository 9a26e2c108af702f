using System.Diagnostics;

namespace Rolypop.Tests.Screens;

public class ThemeAddressesTests
{
    [Theory]
    [InlineData("HTTPS://", true)]
    [InlineData("ftp://a b", true)]
    [InlineData("://", true)]
    [InlineData("photo.png", true)]
    [InlineData("see example.com/a?b=1&c=%20", true)]
    [InlineData("example.com:8080", false)]
    [InlineData("a.b:8080/x", true)]
    [InlineData("photo.png.", false)]
    [InlineData("Theme 2.0", false)]
    [InlineData("a.b", false)]
    [InlineData("", false)]
    public void An_address_has_a_scheme_or_ends_like_a_host_and_path(string text, bool isAddress) =>
        Assert.Equal(isAddress, ThemeAddresses.IsAddress(text));

    [Theory]
    [InlineData("\n", true)]
    [InlineData("\r\n", true)]
    [InlineData("\r", false)]
    public void A_list_is_its_eleven_address_lines_trimmed_and_numbered(string lineEnd, bool isList)
    {
        string[] addresses = [.. Enumerable.Range(1, 11).Select(level => $"http://host/{level}")];
        var text = string.Join(lineEnd, ["My theme", "", .. addresses.Select(address => $" {address}\t"), ""]);
        (int, string)[] lines = [.. addresses.Select((address, index) => (index + 3, address))];

        Assert.Equal(isList ? lines : null, ThemeAddresses.ParseList(text));
    }

    [Fact]
    public void A_megabyte_that_nearly_matches_everywhere_is_read_in_good_time()
    {
        var watch = Stopwatch.StartNew();

        Assert.Null(ThemeAddresses.ParseList(string.Concat(Enumerable.Repeat("a.", 500_000))));
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);
    }
}
