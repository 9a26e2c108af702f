namespace Quillo.Tests.Services;

public sealed class PromotionControlTests : NetworkTest
{
    [Theory]
    [InlineData("""{"p":[]}""")]
    [InlineData("""{"p":[{"a":"com.example.test"}]}""")]
    [InlineData("""{"p":"text"}""")]
    [InlineData("""{"p":[{"a":"x","w":"heavy"}]}""")]
    [InlineData("""{"p":[{"a":"x","w":99999999999}]}""")]
    [InlineData("<html>")]
    public void A_feed_without_another_app_or_with_a_fault_gives_no_data(string feed)
    {
        Assert.False(Check(feed));
        Assert.Null(PromotionControl.Get(notInstalled: false));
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

    private bool Check(string feed) =>
        Answer<bool>(done => PromotionControl.CheckData(Server.Serve("/feed", Reply.Text(feed)), done));
}
