/*
 * Tests the pause panel over a run in progress. Each test begins with InPausedRun, which loads a
 * half-full jar with 300 points and opens the panel, so that a run that goes on can be told from
 * an emptied one by its balls and score.
 */
namespace Rolypop.Tests.Screens;

public sealed class PauseTests
{
    private readonly RecordingAnalytics analytics = new();

    [Fact]
    public void A_restart_needs_a_yes_and_then_empties_the_jar()
    {
        using var game = InPausedRun();

        game.Open("Restart", PanelType.CONFIRM_RESTART).CloseWith("No");
        game.Open("Restart", PanelType.CONFIRM_RESTART).PressBack();
        game.WaitUntilClosed(PanelType.CONFIRM_RESTART);
        Assert.Equal(PanelType.PAUSE, game.TopPanel);
        Assert.True(SavedRun.CanResume);

        game.Open("Restart", PanelType.CONFIRM_RESTART).CloseWith("Yes");
        // The stored run must be gone at once, before the pause panel has finished closing.
        Assert.False(SavedRun.CanResume);
        game.WaitUntilClosed(PanelType.PAUSE);
        Assert.Empty(game.WaitForBall().Balls);
        Assert.Equal("0", game.Label("Score"));
        Assert.Contains("OPTION_ACTION button=restart", analytics.Lines);
    }

    [Theory]
    [InlineData("Resume")]
    [InlineData("Close")]
    [InlineData(null)]
    public void Either_button_or_the_back_key_goes_on_with_the_run(string? button)
    {
        using var game = InPausedRun();

        if (button is null)
            game.PressBack();
        else
            game.Tap(button);
        game.DropBall(x: 0);

        Assert.Equal(Piles.HalfFull.Length + 1, game.Balls.Count);
        // Both buttons report a resume, Close included, while the back key goes on without
        // reporting one.
        Assert.Equal(button is not null, analytics.Lines.Contains("OPTION_ACTION button=resume"));
    }

    [Fact]
    public void A_tap_on_the_closing_panel_starts_nothing()
    {
        using var game = InPausedRun();

        game.Tap("Resume");
        // The panel is still closing here, so this tap hits a button that must no longer react.
        game.Tap(game.PointOf("Restart"));
        game.Run(1);

        Assert.Equal(PanelType.STATIC, game.TopPanel);
    }

    [Fact]
    public void The_music_comes_back_after_a_minimise_in_which_the_closing_panel_went()
    {
        using var game = InPausedRun();

        game.PressBack();
        // Stops 0.05 seconds before the panel is gone, so that the next frame of 0.1 seconds
        // carries it past its end.
        game.Run(Timings.Pop - 0.05);
        Assert.Equal(PanelType.PAUSE, game.TopPanel);

        // The frame that hears of the minimise still runs, and a slow one sees the panel's last moments.
        game.Host.Input.Send(InputEvent.Pause);
        game.Step(frameTime: 0.1);
        Assert.Equal(PanelType.STATIC, game.TopPanel);
        game.Restore();

        // Silence would be all zeros, so a single other sample in half a second proves that the
        // music plays.
        Assert.Contains(game.Host.Audio.Listen(0.5), sample => sample != 0);
    }

    private TestGame InPausedRun() => TestGame.InNewRun(atLaunch: analytics.Install)
        .ResumeWith(Piles.HalfFull, score: 300)
        .Open("Pause", PanelType.PAUSE);
}
