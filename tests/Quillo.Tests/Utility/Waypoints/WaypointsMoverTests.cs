/*
 * Tests movers that travel along a path over simulated time: loop types, pauses, speed changes,
 * delays, facing and steering of a physics body. Most tests start a mover at one unit a second, so
 * distances along the path read as seconds, and let TestApp advance the clock. AssertAfter runs on
 * from wherever the previous call stopped, so the checks of a test form one timeline and can't be
 * reordered.
 */
using Quillo.Utility.Waypoints;
using Path = Quillo.Utility.Waypoints.Path;

namespace Quillo.Tests.Utility;

public sealed class WaypointsMoverTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(LoopType.Once, false, "0 1 2 3", 1)]
    [InlineData(LoopType.Once, true, "0 1 2 3 0", 1)]
    [InlineData(LoopType.Loop, false, "0 1 2 3 0 1 2 3 0 1 2 3 0 1", 0)]
    [InlineData(LoopType.Loop, true, "0 1 2 3 0 1 2 3 0 1 2", 0)]
    [InlineData(LoopType.PingPong, false, "0 1 2 3 2 1 0 1 2 3 2", 0)]
    [InlineData(LoopType.PingPong, true, "0 1 2 3 0 3 2 1 0 1 2", 0)]
    public void Ten_seconds_around_a_unit_square(LoopType loopType, bool closed, string expected, int finishes)
    {
        // Each side takes one second. An open loop jumps from 3 to 0 in no time and so repeats
        // every three seconds, while a closed one walks the fourth side and repeats every four.
        // That is why the open loop lists 14 visits and the closed one 11.
        var path = PathFixture.Through((0, 0), (1, 0), (1, 1), (0, 1));
        path.isClosed = closed;
        var mover = Start(path, loopType);
        var finished = 0;
        mover.onFinished += (_, _) => finished++;

        List<int> visited = [];
        // The step comes after the body, so the starting position is read before any time passes.
        // The frames beyond ten seconds let the waypoint due at the tenth second be seen.
        for (var frame = 0; frame < 610; frame++, app.Step())
        {
            var position = mover.Transform.Position;
            // Between waypoints the index is -1 and nothing is noted. Successive frames near the
            // same waypoint count once, and the default of -1 lets the very first one in.
            var at = path.waypoints.FindIndex(point => Vector3.Distance(point.Position, position) < 0.1);
            if (at >= 0 && at != visited.LastOrDefault(-1))
                visited.Add(at);
        }

        Assert.Equal(expected, string.Join(' ', visited));
        Assert.Equal(finishes, finished);
    }

    [Fact]
    public void A_single_run_ends_on_its_last_waypoint_and_can_be_run_again_or_destroyed()
    {
        var path = PathFixture.Through((0, 0), (1, 0), (1, 1));
        var mover = Start(path, LoopType.Once);
        AssertAfter(3, mover, 1, 1);

        // Closing the path adds a diagonal of 1.41, for a length of 3.41. Go starts again at the
        // first waypoint, so 0.5 + 3 seconds are just enough to finish and destroy the owner.
        path.isClosed = mover.destroyWhenFinished = true;
        mover.Go(path);
        AssertAfter(0.5, mover, 0.5f, 0);
        app.Run(3);

        Assert.True(mover.Owner.IsDestroyed);
    }

    [Fact]
    public void Pauses_and_changes_of_speed_keep_the_present_point()
    {
        var mover = Start(PathFixture.Through((0, 0), (10, 0)));
        app.Run(1);

        mover.Pause();
        AssertAfter(2, mover, 1, 0);
        mover.Resume();
        AssertAfter(1, mover, 2, 0);
        mover.speed = 2;
        AssertAfter(1, mover, 4, 0);
        mover.speed = 0;
        AssertAfter(1, mover, 4, 0);
        // A speed set during a pause must not end it: the mover stays at 4 for the second that
        // follows, and only Resume lets the new speed carry it to 7.
        mover.Pause();
        app.Run(1);
        mover.speed = 3;
        app.Run(1);
        mover.Resume();
        AssertAfter(1, mover, 7, 0);
    }

    [Fact]
    public void A_mover_waits_at_a_delay_also_after_the_jump_of_a_loop_and_through_a_pause()
    {
        var path = PathFixture.Through((0, 0), (2, 0));
        path.waypoints[0].Owner.Add(new DelayWaypoint { duration = 1 });
        var mover = Start(path);

        // The delay ends at second 1 and the far end is reached at second 3. The jump back starts
        // a new delay, so at 3.5 the mover still stands at 0 with half a second to wait.
        AssertAfter(0.5, mover, 0, 0);
        AssertAfter(1.5, mover, 1, 0);
        AssertAfter(1.5, mover, 0, 0);
        mover.Pause();
        AssertAfter(2, mover, 0, 0);
        mover.Resume();
        // Half of this second uses up the rest of the delay, the other half moves the mover by
        // 0.5.
        AssertAfter(1, mover, 0.5f, 0);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 1)]
    public void A_pause_holds_a_delay_that_runs_out_in_it(float speedInPause, float x)
    {
        var path = PathFixture.Through((0, 0), (2, 0));
        path.waypoints[0].Owner.Add(new DelayWaypoint { duration = 1 });
        var mover = Start(path);

        // Half of the delay is left when the pause begins, and the pause outlasts it. That half
        // must still be waited out after Resume, so the last check sees just half a second of
        // travel: 0.5 at speed 1, 1 at speed 2.
        app.Run(0.5);
        mover.Pause();
        app.Run(1.5);
        mover.speed = speedInPause;
        app.Run(0.5);
        mover.Resume();
        AssertAfter(0.25, mover, 0, 0);
        AssertAfter(0.75, mover, x, 0);
    }

    [Theory]
    [InlineData(1, LoopType.Loop, 1)]
    [InlineData(1, LoopType.PingPong, 1)]
    [InlineData(1, LoopType.Once, 1)]
    [InlineData(3, LoopType.Loop, 1)]
    [InlineData(3, LoopType.PingPong, 1)]
    [InlineData(3, LoopType.Loop, 0)]
    public void On_a_path_of_no_length_a_mover_stays_put(int waypoints, LoopType loopType, float speed)
    {
        // All waypoints coincide, so there is neither a length to divide by nor a direction to
        // face. The mover must still be put on the path, and its rotation must stay untouched.
        var path = PathFixture.Through([.. Enumerable.Repeat((2f, 3f), waypoints)]);
        var mover = new SceneObject().Add(
            new WaypointsMover { path = path, loopType = loopType, speed = speed, alignToDirection = true });

        AssertAfter(0.1, mover, 2, 3);
        Assert.Equal(Quaternion.Identity, mover.Transform.Rotation);
    }

    [Fact]
    public void A_part_of_no_length_takes_no_time() =>
        AssertAfter(1.5, Start(PathFixture.Through((0, 0), (1, 0), (1, 0), (1, 1))), 1, 0.5f);

    [Fact]
    public void A_mover_faces_its_way_from_the_start_and_mirrors_on_the_way_back()
    {
        var path = PathFixture.Through((0, 0), (1, -1));
        var turning = new SceneObject().Add(
            new WaypointsMover { path = path, speed = 1, alignToDirection = true, rotationOffset = 90 });
        // The way down to the right points at -45 degrees, and the offset of 90 makes 45. No time
        // has run yet, so the facing has to be set at the start.
        Near.Equal(Rotations.AboutZ(45), turning.Transform.Rotation);
        var flipping = Start(path, LoopType.PingPong);
        flipping.useFlipX = flipping.useFlipY = true;

        // The path is 1.41 long: at second 1 the mover is on its way out, at second 2 on its way
        // back. The signs of the scale follow the direction on each axis.
        app.Run(1);
        Assert.Equal(new Vector2(1, -1), flipping.Transform.LocalScale.AsVector2());
        app.Run(1);
        Assert.Equal(new Vector2(-1, 1), flipping.Transform.LocalScale.AsVector2());
    }

    [Fact]
    public void A_body_is_steered_at_an_even_pace_and_rests_when_paused_or_finished()
    {
        var body = new SceneObject().Add(new RigidBody { Kind = BodyKind.Kinematic });
        var path = PathFixture.Through((0, 0), (2, 0), (2, -2));
        var mover = body.Owner.Add(
            new Rigidbody2DMover { path = path, speed = 1, loopType = LoopType.Once, alignToDirection = true });

        AssertAfter(1, mover, 1, 0);
        Assert.Equal(1, body.Velocity.X, tolerance: 0.01f);
        mover.Pause();
        AssertAfter(1, mover, 1, 0);
        mover.Resume();
        AssertAfter(2, mover, 2, -1);
        // One unit is left of the path's four, so the body arrives early and has time to come to
        // rest. Its last direction is straight down, which reads as 270 degrees.
        AssertAfter(3, mover, 2, -2);
        Assert.Equal(270, body.Transform.EulerAngles.Z, tolerance: 0.5f);
        Assert.False(body.IsAwake);
    }

    /// <summary>
    /// Loops unless told otherwise, so a test that runs past the end of its path sees the mover
    /// back at the start.
    /// </summary>
    private static WaypointsMover Start(Path path, LoopType loopType = LoopType.Loop) =>
        new SceneObject("Mover").Add(new WaypointsMover { path = path, loopType = loopType, speed = 1 });

    /// <summary>
    /// The seconds count from the previous call, not from the start of the mover.
    /// </summary>
    private void AssertAfter(double seconds, WaypointsMover mover, float x, float y)
    {
        app.Run(seconds);
        Assert.Equal(x, mover.Transform.Position.X, tolerance: 0.03f);
        Assert.Equal(y, mover.Transform.Position.Y, tolerance: 0.03f);
    }
}
