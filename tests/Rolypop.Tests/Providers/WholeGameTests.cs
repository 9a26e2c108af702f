/*
 * Plays the whole game with the local providers, to see that runs, ads, the journal and the
 * leaderboard work together. TestGame drives it, and each test signs the player in at launch.
 */
using System.Text.Json;
using Rolypop.Providers;

namespace Rolypop.Tests.Providers;

public sealed class WholeGameTests
{
    [Fact]
    public void A_lost_run_is_in_the_journal_and_its_score_on_the_leaderboard_of_the_next_launch()
    {
        using var game = TestGame.InNewRun(atLaunch: () =>
        {
            SocialControl.instance.Login(null);
            ProviderStage.UseBlankPanelFor(PanelType.GAME_CONTINUE);
        });

        game.LoseRun(score: 123_000);
        var best = GameData.instance.GetScoreBest();
        var events = File.ReadLines(Path.Combine(game.Host.DataFolder, AnalyticsJournal.FileName))
            .Select(line => JsonElement.Parse(line).GetProperty("event").GetString());
        // Distinct is there because an event may be written more than once; only the kinds and
        // their first order are checked.
        Assert.Equal(["STAGE_START", "STAGE_FAIL"], events.Where(name => name!.StartsWith("STAGE_")).Distinct());

        game.RelaunchInto(SceneType.GAME);
        game.WaitForBall();
        SocialControl.instance.ShowLeaderboard(null);
        game.Run(0.5);
        // A range, since the run may score a little more before it is lost.
        Assert.InRange(best, 123_000, 124_000);
        Assert.Equal(PlainText.Of(best), game.Label("Leaderboard/Row1/Score"));
    }

    [Fact]
    public void A_run_that_ends_is_continued_and_ends_again_is_one_entry_with_its_best_score()
    {
        using var game = TestGame.InNewRun(atLaunch: () => SocialControl.instance.Login(null));
        GameData.instance.SetConfirmedReview();
        game.LoseRun(score: 875).StartAds(AdScript.Watched);
        game.WaitUntilOpened(PanelType.GAME_CONTINUE);
        var firstBest = GameData.instance.GetScoreBest();

        game.WatchVideoFor("Card/Continue");
        // The condition is never true, so play goes on until the run itself ends. The fixed seed
        // repeats the same moves each time.
        game.WaitForBall().PlayUntil(() => false, new Random(3));
        game.WaitUntilOpened(PanelType.GAME_CONTINUE);
        game.PressBack();
        game.WaitUntilOpened(PanelType.GAME_OVER);
        var lastBest = GameData.instance.GetScoreBest();

        SocialControl.instance.ShowLeaderboard(null);
        game.Run(0.5);
        // Without a second, higher best, the check for a single row below would prove nothing.
        Assert.True(lastBest > firstBest, "The continued run scored again, and so reported a second best.");
        Assert.Equal(PlainText.Of(lastBest), game.Label("Leaderboard/Row1/Score"));
        Assert.False(game.IsShown("Leaderboard/Row2"));
    }

    [Fact]
    public void No_tap_or_back_key_reaches_the_run_under_a_providers_screen()
    {
        using var game = TestGame.InNewRun(atLaunch: () => SocialControl.instance.Login(null));
        SocialControl.instance.ShowAchievements(null);
        game.Run(0.5);

        game.Tap(game.PointAt(0.5f, 0.8f));
        game.PressBack();
        game.Run(0.5);
        Assert.Empty(game.Balls);

        // The back key closed only the achievements, so the run underneath still takes a drop.
        Assert.Single(game.DropBall(x: 0).Balls);
    }
}
