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
        Assert.Equal(["STAGE_START", "STAGE_FAIL"], events.Where(name => name!.StartsWith("STAGE_")).Distinct());

        game.RelaunchInto(SceneType.GAME);
        game.WaitForBall();
        SocialControl.instance.ShowLeaderboard(null);
        game.Run(0.5);
        Assert.InRange(best, 123_000, 124_000);
        Assert.Equal(PlainText.Of(best), game.Label("Leaderboard/Row1/Score"));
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

        Assert.Single(game.DropBall(x: 0).Balls);
    }
}
