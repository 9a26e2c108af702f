using System.Text.Json;

namespace Quillo.Tests.Services;

public sealed class PromotionControlTests : NetworkTest
{
    [Theory]
    [InlineData("""{"p":[]}""", null)]
    [InlineData("""{"p":[{"a":"com.example.test"}]}""", null)]
    [InlineData("""{"p":"text"}""", "\"p\" is not an array of objects.")]
    [InlineData("""{"p":[{"a":"x","w":"heavy"}]}""", "'heavy' is not a 32-bit integer.")]
    [InlineData("""{"p":[{"a":"x","w":99999999999}]}""", "'99999999999' is not a 32-bit integer.")]
    [InlineData("<html>", "it is not a JSON object")]
    public void A_feed_without_another_app_or_with_a_fault_gives_no_data_and_a_fault_is_logged(string feed, string? why)
    {
        Assert.False(Check(feed));
        Assert.Null(PromotionControl.Get(notInstalled: false));
        Assert.Equal(why is null ? [] : [$"Promotion feed not read: {why}"], FeedLines());
    }

    [Fact]
    public void A_feed_that_does_not_arrive_logs_one_line_that_says_why()
    {
        var url = Server.Serve("/feed", Reply.Status(404));

        Assert.False(Answer<bool>(done => PromotionControl.CheckData(url, done)));

        var line = Assert.Single(Program.Logged, entry => entry.Message.Contains(url));
        Assert.EndsWith("HTTP/1.1 404 NotFound", line.Message);
        Assert.Empty(FeedLines());
    }

    [Fact]
    public void Apps_are_chosen_by_weight_with_the_last_one_favoured()
    {
        Assert.True(Check("""{"p":[{"i":"light","w":-4},{"i":"heavy","w":3,"r":1,"e":"x"}]}"""));

        var lightDraws = Enumerable.Range(0, 5000).Count(_ => PromotionControl.Get(false)!.appId == "light");

        Assert.InRange(lightDraws, 900, 1100);
        Assert.Equal([PromotionControl.Get("heavy")!], PromotionControl.GetAll(PromotionReward.Click, hasExtra: true));
    }

    [Fact]
    public void Huge_weights_do_not_overflow()
    {
        Check("""{"p":[{"w":2147483647},{"w":2147483647}]}""");

        Assert.NotNull(PromotionControl.Get(notInstalled: false));
    }

    [Fact]
    public void A_feed_keeps_its_texts_to_a_sane_length_and_drops_an_address_too_long_to_be_real()
    {
        var clip = "https://example.com/clip.mp4";
        var feed = JsonSerializer.Serialize(new
        {
            p = new[]
            {
                new
                {
                    a = "moon", n = new string('B', 4_000_000), d = new string('d', 1000) + "😀", i = "i",
                    l = "https://example.com/" + new string('x', PromotionInfo.MostAddressLength), c = clip,
                },
            },
        });

        Assert.True(Check(feed));

        var app = PromotionControl.Get(notInstalled: false)!;
        Assert.Equal(new string('B', PromotionInfo.MostTextLength), app.appName);
        Assert.Equal(new string('d', PromotionInfo.MostTextLength), app.appDesc);
        Assert.Equal(("moon", "i", "", clip), (app.appBundleId, app.appId, app.appLink, app.vidClip));
    }

    private IEnumerable<string> FeedLines() =>
        Program.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("Promotion feed"));

    private bool Check(string feed) =>
        Answer<bool>(done => PromotionControl.CheckData(Server.Serve("/feed", Reply.Text(feed)), done));
}
