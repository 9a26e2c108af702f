/*
 * Covers the three-second countdown that ends a run when the pile stands above the line. Each test
 * sets up a pile or a drop through TestGame, advances game time, and reads willDead, isDead and
 * the drawn lines.
 */
namespace Rolypop.Tests.Gameplay;

public class DeadLineTests
{
    [Fact]
    public void A_pile_above_the_line_ends_the_run_after_three_seconds_and_keeps_the_best_score()
    {
        using var game = TestGame.InNewRun().ResumeWith(Piles.Overfull, score: 77);

        // The label must still read 0.20 to 0.39 here, so the run is alive; the next half second
        // takes it past zero.
        game.Run(2.5);
        Assert.True(game.IsDrawn("DeadLine"));
        Assert.Matches(@"^0\.[23]\d$", game.Label("Countdown"));
        Assert.False(game.Screen.isDead);

        game.Run(0.5);

        Assert.True(game.Screen.isDead);
        Assert.Equal(3, game.SoundsPlayed.Count(sound => sound == Sounds.CountdownTick));
        Assert.Equal(PanelType.GAME_CONTINUE, game.TopPanel);
        Assert.False(SavedRun.CanResume);
        // The lost run cannot be resumed, so the relaunch starts at 0 and 77 survives as the best
        // score.
        game.RelaunchInto(SceneType.GAME);
        Assert.Equal(("0", "77"), (game.WaitForBall().Label("Score"), game.Label("Best")));
    }

    [Fact]
    public void The_countdown_is_called_off_when_the_pile_sinks_and_the_danger_line_blinks_only_once()
    {
        using var game = TestGame.InNewRun().ResumeWith(Piles.Ball(11, 0, 6));
        Assert.True(game.Screen.willDead);

        game.RunUntil(() => !game.Screen.willDead, seconds: 1);

        Assert.True(game.IsDrawn("DangerLine"));
        Assert.False(game.IsDrawn("DeadLine"));
        Assert.Equal("", game.Screen.lblCountdown.Text);
        // Four seconds outlast a full countdown, so one that was hidden but still running would
        // end the run here.
        game.Run(4);
        Assert.False(game.Screen.isDead || game.IsDrawn("DangerLine"));
    }

    [Fact]
    public void A_falling_ball_does_not_start_the_countdown()
    {
        using var game = TestGame.InNewRun().DropBall(x: 0);

        game.Step();

        // The falling ball already counts as not safe, yet that alone must not set willDead.
        Assert.False(game.Screen.env.IsSafe(game.Balls[0]));
        Assert.False(game.Screen.willDead);
    }

    [Fact]
    public void The_countdown_stands_still_while_the_game_is_paused()
    {
        using var game = TestGame.InNewRun().ResumeWith(Piles.Overfull);

        game.PressBack();
        game.Run(10);

        Assert.False(game.Screen.isDead);
    }
}
