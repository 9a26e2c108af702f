namespace Rolypop.Tests.Screens;

public sealed class RunEndTests : OfferTestBase
{
    [Fact]
    public void A_run_is_continued_four_times_then_lost_for_good_and_the_title_follows()
    {
        Data.SetConfirmedReview();
        Player.LoseRun(score: 300).StartAds(AdScript.Watched);
        var random = new Random(7);

        for (var revives = 0; revives < 4; revives++)
        {
            Player.WaitUntilOpened(PanelType.GAME_CONTINUE);
            var score = Data.GetScore();
            Player.WatchVideoFor("Card/Continue");
            Player.WaitForBall();

            Assert.Equal(revives + 1, Data.GetReviveCount());
            Assert.True(Data.GetScore() >= score);
            Player.PlayUntil(() => false, random);
        }

        Player.WaitUntilOpened(PanelType.GAME_OVER);
        Player.Run(1.5);
        var finalScore = Data.GetScore();
        Assert.Equal($"{finalScore}", Player.Label("FinalScore"));

        Player.Tap("Card/Exit");
        Player.WaitForTitle();
        Assert.Equal(finalScore, Data.GetScoreBest());
        Assert.False(SavedRun.CanResume);
    }

    [Theory]
    [InlineData(1000, "311", "1000", "690 more to beat your best!")]
    [InlineData(305, "311", "311", "This is your best run yet!")]
    public void The_offer_shows_the_score_of_a_merge_that_lands_behind_it(
        int best, string score, string shownBest, string goal)
    {
        Data.SetScore(best);
        Data.FlushInGameData();
        Player.LoseRun(score: 300).WaitUntilOpened(PanelType.GAME_CONTINUE);

        Player.StartMergeOfTheTwoLargest().RunUntil(() => Data.GetScore() > 300);

        Assert.Equal(
            (score, score, shownBest, goal),
            (Player.Label("Score"), Player.Label("FinalScore"), Player.Label("BestScore"), Player.Label("Goal")));
    }

    [Fact]
    public void A_video_closed_early_revives_nothing_and_may_be_tried_again()
    {
        var ads = Player.LoseRun().StartAds(AdScript.Skipped);
        ads.Script = AdScript.Watched;

        Player.WatchVideoFor("Card/Continue");
        Assert.Equal((PanelType.GAME_CONTINUE, 0), (Player.TopPanel, Data.GetReviveCount()));
        Assert.DoesNotContain(TakeEvents(), line => line.StartsWith("BUY"));

        Player.WatchVideoFor("Card/Continue");
        Player.PressBack();
        Player.WaitForBall();

        Assert.Equal(
            "STAGE_RESULT_FAIL_ACTION AD_CLICK AD_OPEN AD_END BUY USE STAGE_CONTINUE STAGE_START",
            string.Join(' ', TakeEvents().Select(line => line.Split(' ')[0])));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(6, 1)]
    public void The_shipped_video_revives_only_when_it_is_closed_after_its_end(int seconds, int revives)
    {
        Player.LoseRun();
        AdControl.instance.Init(Constants.AD_OPTIONS, checkGDPRConsent: false, autoFetch: true, onInitialized: null);
        Player.TapWhenReady("Card/Continue");
        Player.WaitUntilOpened(PanelType.AD_VIDEO);

        Player.Run(seconds);
        Player.PressBack();
        Player.WaitUntilClosed(PanelType.AD_VIDEO);

        Assert.Equal(revives, Data.GetReviveCount());
    }

    [Fact]
    public void The_back_key_leads_through_the_offer_the_review_and_the_result_to_the_title()
    {
        Player.LoseRun(score: 40).WaitUntilOpened(PanelType.GAME_CONTINUE);

        Player.PressBack();
        Player.WaitUntilOpened(PanelType.REVIEW);
        Player.PressBack();
        Player.WaitUntilClosed(PanelType.REVIEW);
        Assert.Equal(PanelType.GAME_OVER, Player.TopPanel);

        Player.PressBack();
        Player.PressBack();
        Player.WaitForTitle();
        Assert.Equal(2, TakeEvents().Count(line => line == "STAGE_RESULT_FAIL_ACTION button=exit"));
    }

    [Fact]
    public void An_offer_that_was_refused_starts_no_video_while_it_closes()
    {
        Player.LoseRun().StartAds(AdScript.Watched);
        Player.TapWhenReady("Card/Close");

        Player.Tap("Card/Continue");

        Assert.Equal(PanelType.GAME_CONTINUE, Player.TopPanel);
    }

    [Fact]
    public void With_no_revive_left_the_offer_has_only_its_exit()
    {
        Data.ResetReviveCount(4);
        Push<PanelGameContinue>(PanelType.GAME_CONTINUE);
        Player.WaitUntilOpened(PanelType.GAME_CONTINUE);

        Assert.False(Player.IsShown("Card/Continue"));
        LeaveBy("Card/Exit");
    }

    [Theory]
    [InlineData(0, "87", "1001 more to beat your best!")]
    [InlineData(1530, "1", "Can you top that?")]
    public void The_result_shows_the_rank_and_the_way_to_the_best(int score, string rank, string goal)
    {
        Data.SetScore(1000);
        Data.FlushInGameData();

        Player.LoseRun(score, revives: 4).WaitUntilOpened(PanelType.GAME_OVER);

        Assert.Equal($"You are in the top\n[4F2019][b]{rank}[/b][-]% of players!", Player.Label("Rank"));
        Assert.Equal(goal, Player.Label("Goal"));
    }
}
