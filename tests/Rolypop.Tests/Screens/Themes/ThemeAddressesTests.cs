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
    [InlineData("http://player:secret@host/list.txt", true)]
    [InlineData("https://player@host:8080/list.txt", true)]
    [InlineData("player:secret@host/1.png", true)]
    [InlineData("http://host/@player/1.png", false)]
    [InlineData("http://host/1.png?by=player@mail", false)]
    [InlineData("http://host#player@home", false)]
    public void A_user_counts_only_before_the_host(string address, bool namesUser) =>
        Assert.Equal(namesUser, ThemeAddresses.NamesUser(address));

    /// <summary>The key is the path of a file named by 32 digits in the data folder.</summary>
    [Theory]
    [InlineData(222, null)]
    [InlineData(223, "@g.theme.folder.long")]
    public void A_data_folder_too_long_for_a_key_is_named_as_the_reason(int folderLength, string? toast) =>
        Assert.Equal(toast, ThemeAddresses.RefusalOfAddress(
            "https://host/list.txt", new string('d', folderLength) + "/" + new string('0', 32))?.ToastKey);

    [Theory]
    [InlineData("\n", true)]
    [InlineData("\r\n", true)]
    [InlineData("\r", false)]
    public void A_list_is_its_eleven_address_lines_trimmed_and_numbered(string lineEnd, bool isList)
    {
        string[] addresses = [.. Enumerable.Range(1, 11).Select(level => $"http://host/{level}")];
        var text = string.Join(lineEnd, ["My theme", "", .. addresses.Select(address => $" {address}\t"), ""]);
        (int, string)[] lines = [.. addresses.Select((address, index) => (index + 3, address))];

        Assert.Equal(isList ? lines : null, ThemeAddresses.ReadList(text).Files);
    }

    /// <summary>Each line as a string would cost some forty megabytes, which the runtime keeps for a while.</summary>
    [Theory]
    [InlineData("a.bc")]
    [InlineData("not an address")]
    public void A_list_of_most_of_a_million_lines_is_refused_without_a_string_for_each(string line)
    {
        var text = string.Concat(Enumerable.Repeat(line + "\n", 800_000));
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

        Assert.Null(ThemeAddresses.ReadList(text).Files);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 1 << 20);
    }

    [Fact]
    public void A_megabyte_that_nearly_matches_everywhere_is_read_in_good_time()
    {
        var watch = Stopwatch.StartNew();

        Assert.Null(ThemeAddresses.ReadList(string.Concat(Enumerable.Repeat("a.", 500_000))).Files);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);
    }
}
