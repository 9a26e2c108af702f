/*
 * Covers the way from a finger on the screen to a ball in the jar: aiming, dropping, the wait for
 * the next ball and the levels it may have. The ball in hand is model.currUnit and joins
 * game.Balls when it is dropped, so an empty Balls means that nothing has been let go.
 */
namespace Rolypop.Tests.Gameplay;

public class DroppingTests
{
    [Fact]
    public void The_ball_follows_the_finger_up_to_the_wall_and_drops_when_it_is_lifted()
    {
        using var game = TestGame.InNewRun();
        var ball = game.Screen.model.currUnit!;

        game.Press(game.PointOver(1));
        Assert.Equal(1, ball.x, tolerance: 0.001f);
        // The target lies far beyond the wall, so the ball stops with its centre 1.12 radii from
        // it.
        game.MoveTo(game.PointOver(-9));
        Assert.Equal(-Jar.HalfWidth + 1.12f * ball.radius, ball.x, tolerance: 0.001f);
        Assert.Empty(game.Balls);

        // The drop happens at the place of release, x = 2, not where the ball was last held.
        game.Release(game.PointOver(2));
        game.WaitUntilSettled();

        Assert.Equal([ball], game.Balls);
        Assert.Equal(2, ball.x, tolerance: 0.001f);
        Assert.Equal(Jar.Floor + ball.radius, ball.y, tolerance: 0.02f);
        Assert.Equal(2, game.Host.Device.Rumbles.Count);
    }

    [Fact]
    public void Minimising_while_aiming_does_not_drop_the_ball()
    {
        using var game = TestGame.InNewRun();

        game.Press(game.PointOver(1));
        game.Minimise();
        game.Restore();

        Assert.Empty(game.Balls);
        // Exactly one ball shows that the interrupted press left no second drop behind.
        Assert.Single(game.DropBall(x: 0).Balls);
    }

    [Fact]
    public void The_next_ball_comes_a_second_later_and_a_finger_that_is_already_down_takes_it_along()
    {
        using var game = TestGame.InNewRun().DropBall(x: -2);

        // No ball is in hand yet, so this tap must drop nothing; the press after it stays down
        // until the ball arrives.
        game.Tap(game.PointOver(0));
        game.Press(game.PointOver(2));
        game.Run(0.9);
        Assert.Null(game.Screen.model.currUnit);

        game.Run(0.4);
        game.Release(game.PointOver(2));

        Assert.Equal([-2, 2], game.Balls.Select(ball => MathF.Round(ball.x)));
    }

    [Fact]
    public void A_run_opens_with_fixed_levels_and_then_draws_up_to_level_five()
    {
        using var game = TestGame.InNewRun();
        List<int> levels = [];

        for (var drop = 0; drop < 45; drop++)
        {
            levels.Add(game.WaitForBall().Screen.model.currUnit!.level);
            // Drops go round five columns, from x = -2 to 2. After the seven fixed levels, 38
            // draws remain in which each level from 1 to 5 must turn up.
            game.DropBall(x: drop % 5 - 2);
        }

        Assert.Equal([1, 1, 1, 2, 3, 3, 4], levels[..7]);
        Assert.Equal([1, 2, 3, 4, 5], levels[7..].Distinct().Order());
    }

    [Fact]
    public void A_tap_on_a_button_neither_moves_nor_drops_the_ball()
    {
        using var game = TestGame.InNewRun().DropBall(x: 0).WaitForBall();

        game.Tap("Leaderboard");
        game.Run(0.5);

        Assert.Single(game.Balls);
        Assert.Equal(0, game.Screen.model.currUnit!.x);
    }

    [Fact]
    public void Shaking_only_rattles()
    {
        using var game = TestGame.InNewRun();

        game.Send(InputEvent.Acceleration(new Vector3(3, -1, 0)));

        Assert.Contains(Sounds.Shake, game.SoundsPlayed);
    }
}
