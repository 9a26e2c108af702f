/*
 * Tests the local leaderboard, achievements and sign-in over ProviderStage. Scores go in through
 * GameData as finished runs, or straight into the stored record, and are read back from the labels
 * on the screens. Relaunching between the two shows that the record outlives the app. One test
 * puts scripted game services in place of the local ones to control how long a sign-in takes.
 */
using System.Text.Json;
using Rolypop.Providers;

namespace Rolypop.Tests.Providers;

public sealed class LocalGameServicesTests : IDisposable
{
    private const string RecordKey = "_LOCAL_PLAYER_RECORD";

    private readonly ProviderStage app = new();

    private static UINavigationController Navigation => ProviderStage.Navigation;

    public void Dispose() => app.Dispose();

    [Fact]
    public void New_best_scores_are_on_both_screens_after_a_relaunch()
    {
        SocialControl.instance.Check(null);
        app.Step();
        FinishRun(800);
        app.Host.Clock.Advance(TimeSpan.FromDays(1).TotalSeconds);
        FinishRun(1500);
        FinishRun(900);
        var today = Clock.LocalNow;
        app.Relaunch();

        Open(SocialHelper.OpenLeaderboard);
        // The date is that of the 1500 run, a day after the first. The later 900 neither replaces
        // it nor adds a row. The first ten characters of the round-trip format are the year, month
        // and day.
        Assert.Equal(("1500", $"{today:o}"[..10]), (app.Label("Row1/Score"), app.Label("Row1/Date")));
        Assert.False(app.IsShown("Row2"));
        app.PressBack();

        Open(SocialHelper.OpenAchievement);
        Assert.Equal(("Score 1000 points", true), (app.Label("Row1/Goal"), app.IsShown("Row1/Done")));
        Assert.Equal("75%", app.Label("Row2/Percent"));

        var before = app.PointOf("Row6");
        app.TurnWheel(before, -3);
        app.Run(1);
        Assert.True(app.PointOf("Row6").Y > before.Y, "The list scrolls while the game is held.");
    }

    [Fact]
    public void A_record_of_several_scores_of_the_player_shows_only_the_best_and_is_still_written_as_a_list()
    {
        SocialControl.instance.Check(null);
        app.Step();
        var board = SocialAchieveKeys.LEADER_SCORE;
        // Written straight into the preferences and then read by the relaunched app. Of the two
        // equal scores of 1500, the earlier one is expected to be shown.
        EncryptedPrefs.SetString(RecordKey, $$$"""
            {"Boards":{"{{{board}}}":[{"Score":900,"Time":"2026-03-02T10:00:00Z"},
            {"Score":1500,"Time":"2026-03-01T10:00:00Z"},{"Score":1500,"Time":"2026-03-03T10:00:00Z"}]},"Progress":{}}
            """);
        app.Relaunch();

        Open(SocialHelper.OpenLeaderboard);
        Assert.Equal(("1500", "2026-03-01"), (app.Label("Row1/Score"), app.Label("Row1/Date")));
        Assert.False(app.IsShown("Row2"));
        app.PressBack();

        FinishRun(1700);
        var stored = JsonElement.Parse(EncryptedPrefs.GetString(RecordKey, ""));
        var entries = stored.GetProperty("Boards").GetProperty(board).EnumerateArray();
        // The new best replaces the whole stored list, but the value stays an array, now of one
        // entry.
        Assert.Equal([1700], entries.Select(entry => entry.GetProperty("Score").GetInt64()));
    }

    [Fact]
    public void A_new_player_is_signed_in_and_finds_both_screens_empty()
    {
        foreach (var open in new[] { SocialHelper.OpenLeaderboard, SocialHelper.OpenAchievement })
        {
            Open(open);
            Assert.True(app.IsShown("Empty/Mascot"));
            app.Tap("Card/Close");
            app.Run(0.5);
            Assert.True(app.CanTap("Play"));
        }

        var journal = File.ReadLines(Path.Combine(app.Host.DataFolder, AnalyticsJournal.FileName));
        // Two screens were opened, yet only one sign-in may be in the journal.
        Assert.Single(journal, line => line.Contains("\"LOGIN\"") && line.Contains("\"platform\":\"7\""));
    }

    [Fact]
    public void A_sign_in_that_outlasts_its_scene_leaves_the_next_scene_alone()
    {
        // The answer comes three seconds after the request. Open spends 0.5 of them and the new
        // scene 1.5, so it arrives while the second login panel, of the same type as the first, is
        // open. That panel must stay.
        var platform = new ScriptedGameServices { Script = new(Succeeds: true, After: 3) };
        OutsideServices.GameServices = platform;
        Open(SocialHelper.OpenLeaderboard);
        Assert.Equal(PanelType.SOCIAL_LOGIN, Navigation.topPanelType);

        Navigation.ChangeScene(ProviderStage.OtherScene);
        app.Run(1.5);
        Navigation.PushPanel(PanelType.SOCIAL_LOGIN);
        app.Run(2);

        Assert.Equal(PanelType.SOCIAL_LOGIN, Navigation.topPanelType);
        Assert.Equal(["SignIn", "OpenLeaderboardScreen"], platform.Calls);
    }

    private static void FinishRun(int score)
    {
        // Without the reset, runs would add up: 800 and 1500 would count as 2300.
        GameData.instance.ResetInGameData();
        GameData.instance.IncrScore(score);
        GameData.instance.FlushInGameData();
    }

    private void Open(Action<UINavigationController> screen)
    {
        // Time before and after lets a panel that is closing or opening finish its movement.
        app.Run(0.5);
        screen(Navigation);
        app.Run(0.5);
        Assert.Empty(app.BadLabels());
    }
}
