/*
 * Drives the title screen: resuming or starting a run, the back key, the themes of the balls, the
 * sign-in and the menu buttons. Each test starts its own game, and a relaunch within a test shows
 * what was stored. The sign-in tests install a scripted platform during the launch, because a
 * sign-in begins on the way to the title without a tap.
 */
namespace Rolypop.Tests.Screens;

public sealed class TitleTests
{
    [Fact]
    public void A_run_left_by_quitting_is_resumed_from_the_title_and_play_erases_it()
    {
        using var game = TestGame.AtTitle();
        Assert.False(game.IsShown("Resume"));

        game.Tap(game.MainButtonPoint);
        game.DropBall(x: -2).DropBall(x: 2).WaitUntilSettled();
        var levels = game.BallLevels;
        Assert.Equal(2, levels.Length);

        game.Relaunch();
        // The same two ball levels must come back, which tells a resumed run from a new one.
        game.WaitForTitle().Tap(game.PointAt(0.5f, 0.6f));
        Assert.Equal(levels, game.WaitForBall().BallLevels);

        game.Relaunch();
        // The main button starts afresh although a run is stored, so the jar must be empty.
        game.WaitForTitle().Tap(game.MainButtonPoint);
        Assert.Empty(game.WaitForBall().Balls);
    }

    [Fact]
    public void The_back_key_closes_a_menu_over_the_title_and_then_quits()
    {
        using var game = TestGame.AtTitle();

        game.Open("Options", PanelType.OPTION).PressBack();
        game.WaitUntilClosed(PanelType.OPTION);
        Assert.False(App.IsQuitting);

        game.PressBack();
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void The_title_balls_wear_the_selected_theme_and_for_a_downloaded_one_an_owned_theme()
    {
        using var game = TestGame.AtTitle();
        GameData.instance.AddTheme(2);
        GameData.instance.SetSelectedTheme(2);
        game.Run(0.1);
        Assert.Equal([2], ThemesShown());

        SampleTheme.Install();
        game.Run(0.1);

        // With the downloaded theme installed, the balls fall back to the first theme that the
        // player owns.
        Assert.Equal([GameData.instance.GetThemes()[0]], ThemesShown());

        // Works back from pictures to themes: for each visible ball it looks for the theme that
        // has this picture at one of the levels 1 to 11. Single throws when no theme or more than
        // one matches, so a picture from elsewhere fails the test instead of being skipped.
        static int[] ThemesShown() =>
        [
            .. SceneTree.FindAll<PictureWidget>()
                .Where(widget => widget.IsVisible && widget.Owner.Name.StartsWith("Ball", StringComparison.Ordinal))
                .Select(widget => Constants.THEME_IDS_WITH_DEFAULT.Single(theme => Enumerable.Range(1, 11)
                    .Any(level => TemplatePool.LoadBuiltInImage(theme, level) == widget.Picture)))
                .Distinct(),
        ];
    }

    [Fact]
    public void The_late_answer_to_an_earlier_sign_in_takes_no_panel_away()
    {
        var platform = new ScriptedGameServices { Script = new(Succeeds: false, After: 20) };
        using var game = TestGame.AtTitle(atLaunch: () => OutsideServices.GameServices = platform);
        game.WaitUntilClosed(PanelType.SOCIAL_LOGIN);
        // The new script serves the next sign-in, while the answer to the first one is still to
        // come.
        platform.Script = SignInScript.Accepted;
        SocialControl.instance.Login(null);
        game.Run(1);

        game.Tap("Leaderboard");
        // Leaves time for the late refusal to arrive, after which the title must still take taps.
        game.Run(10);

        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void A_sign_in_covers_the_title_until_it_times_out_and_is_not_tried_again()
    {
        var platform = new ScriptedGameServices { Script = SignInScript.Unanswered };
        using var game = TestGame.Launched(atLaunch: () => OutsideServices.GameServices = platform);
        game.WaitUntilOpened(PanelType.AGREEMENT);
        game.Tap(game.MainButtonPoint);
        game.WaitUntilOpened(PanelType.SOCIAL_LOGIN);

        // The back key must not lift the sign-in panel: Play is still covered after 12 seconds and
        // free after 13, when the time-out has passed.
        game.PressBack();
        game.Run(12);
        Assert.False(game.CanTap("Play"));
        game.Run(1);
        Assert.True(game.CanTap("Play"));

        game.Relaunch();
        game.WaitForScene(SceneType.TITLE);
        // Half a second is far less than the time-out, so Play can be free only if no second
        // sign-in covers it.
        game.Run(0.5);
        Assert.True(game.CanTap("Play"));
    }

    [Theory]
    [InlineData("Options", "option", "PanelOption")]
    [InlineData("Book", "book", "PanelBook")]
    [InlineData("Themes", "shop", "PanelShop")]
    [InlineData("Leaderboard", "rank", "Leaderboard/Card")]
    public void A_menu_button_opens_its_screen_and_the_back_key_returns(string button, string report, string screen)
    {
        var analytics = new RecordingAnalytics();
        using var game = TestGame.AtTitle(atLaunch: analytics.Install);
        game.Run(0.5);

        game.Tap(button);
        game.Run(1);
        Assert.Contains($"TITLE_ACTION button={report}", analytics.Lines);
        Assert.True(game.IsShown(screen));

        game.PressBack();
        game.Run(1);
        Assert.False(game.IsShown(screen));
        Assert.True(game.CanTap("Play"));
    }
}
