using System.Globalization;

namespace Rolypop.Tools.Soaking;

// Where the balls are: each rests on something, and none outlives its run in the drop hand.
internal sealed partial class Referee
{
    // Balls that rest on each other overlap a little, or stand a little apart, by the physics library's slop.
    private const float Touching = 0.05f;

    /// <summary>The ball last seen in the drop hand, and its run. A ball from the pool is told by its hash.</summary>
    private (VUnit Ball, int Hash, Run Run)? hand;

    private void CheckBallsRestOnSomething()
    {
        if (SceneTree.Find<PanelGame>() is not { } screen)
            return;

        var balls = screen.model.units.FindAll(ball => ball.IsLive && ball.isEnabled && !ball.willRemove);
        var resting = balls.FindAll(IsAtRest);
        tally.Count(Looks.RestingBalls, resting.Count);
        foreach (var ball in resting.FindAll(ball => !IsHeld(ball, balls)))
        {
            var place = string.Create(CultureInfo.InvariantCulture, $"({ball.x:0.00}, {ball.y:0.00})");
            stillWrong.Suspect(ball.ToString(), $"{ball} rests at {place} above the floor, with nothing under it.");
        }
    }

    /// <summary>
    /// The ball that waits in the hand when a run is lost stays there under the result. Once the player has gone on
    /// to another run, or another screen, it is gone.
    /// </summary>
    private void CheckHandIsEmptiedAfterTheEnd()
    {
        var screen = SceneTree.Find<PanelGame>();
        if (hand is var (ball, hash, run) && HasEnded(run, screen))
        {
            hand = null;
            tally.Count(Looks.DropHands);
            var isThere = ball.IsLive && ball.hash == hash;
            Round.Require(!isThere, $"{ball}, which waited in the drop hand when its run ended, is still there.");
        }

        if (screen?.model.currUnit is { } waiting && hand is not (_, _, { IsLost: true }))
        {
            var isLost = screen.isDead && IsOpen(PanelType.GAME_OVER);
            hand = (waiting, waiting.hash, new Run(screen, screen.shootCount, isLost));
        }
    }

    /// <summary>A lost run ends when its result goes; any run, when its screen goes or counts drops afresh.</summary>
    private static bool HasEnded(Run run, PanelGame? screen) =>
        screen != run.Screen || (run.IsLost ? !screen.isDead : screen.shootCount < run.Drops);

    /// <summary>Asleep in the physics world, and not taking part in a merge or a pop.</summary>
    private static bool IsAtRest(VUnit ball) => !ball.body.IsAwake && !ball.moving && !ball.freezed;

    /// <summary>
    /// On the floor, on a lower ball, or wedged: friction holds a ball squeezed between a wall and a ball, or between
    /// two balls, even when nothing touches it from below.
    /// </summary>
    private static bool IsHeld(VUnit ball, List<VUnit> balls)
    {
        if (ball.y - ball.radius <= Jar.Floor + Touching)
            return true;

        var touching = balls.FindAll(other => other != ball
            && Vector2.Distance(other.pos.AsVector2(), ball.pos.AsVector2()) <= other.radius + ball.radius + Touching);
        var isOnWall = MathF.Abs(ball.x) + ball.radius >= Jar.HalfWidth - Touching;
        return touching.Exists(other => other.y < ball.y) || touching.Count + (isOnWall ? 1 : 0) >= 2;
    }

    private static bool IsOpen(string panel) =>
        UINavigationController.IsExistInstance() && UINavigationController.instance.GetPanel(panel) is not null;

    private sealed record Run(PanelGame Screen, int Drops, bool IsLost);
}
