namespace Rolypop.Tests.Screens;

public sealed class ReviewTests
{
    [Theory]
    [InlineData("Star1", "star1 close", true, false)]
    [InlineData("Star2", "star2 close", true, false)]
    [InlineData("Star3", "star3 close", false, false)]
    [InlineData("Star4", "star4 yes", true, true)]
    [InlineData("Star5", "star5 yes", true, true)]
    [InlineData("Star5 Star3", "star5 star3 close", false, false)]
    [InlineData("Star5 Later", "star5 close", false, false)]
    [InlineData("Later", "close", false, false)]
    public void The_last_choice_decides_on_the_store_and_on_asking_again(
        string taps, string reports, bool neverAsksAgain, bool opensStore)
    {
        var analytics = new RecordingAnalytics();
        using var game = TestGame.InNewRun(atLaunch: analytics.Install, settings: TestGame.WithLinks);
        GameData.instance.IncrReviewWaitCount();
        UINavigationController.instance.PushPanel(PanelType.REVIEW);
        game.WaitUntilOpened(PanelType.REVIEW);
        analytics.Take();

        foreach (var button in taps.Split(' '))
            game.Tap(button);
        game.WaitUntilClosed(PanelType.REVIEW);

        Assert.Equal(reports.Split(' ').Select(report => $"REVIEW_ACTION button={report}"), analytics.Take());
        Assert.Equal(neverAsksAgain, GameData.instance.IsConfirmedReview());
        Assert.Equal(opensStore, game.Host.Device.Opened.Count == 1);
        Assert.Equal(0, GameData.instance.GetReviewWaitCount());
    }
}
