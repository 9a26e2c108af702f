/*
 * Tests the geometry of waypoint paths: curve sampling, drawn outlines, random waypoints, and what
 * the renderers and the debug drawing put on screen. Paths come from PathFixture, straight and
 * open, and a test then bends, closes or recolours them. Where a position belongs to a traveller,
 * the test passes a WaypointsMover and calls CapturePosition before it asks for handles or points.
 */
using Quillo.Utility.Waypoints;
using static Quillo.Tests.DrawnScene;

namespace Quillo.Tests.Utility;

public sealed class PathTests : IDisposable
{
    private readonly DrawnScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_curve_of_four_segments_has_five_points()
    {
        // The end point comes third and its handle fourth. At t = 1/4 the weights are 27, 27, 9
        // and 1 in 64, so x = 64 * (9 + 1) / 64 = 10 and y = 64 * (27 + 9) / 64 = 36.
        var lines = BezierApproximation.GetLines(new(0, 0, 0), new(0, 64, 0), new(64, 0, 0), new(64, 64, 0), 4);

        Assert.Equal([new(0, 0, 0), new(10, 36, 0), new(32, 48, 0), new(54, 36, 0), new(64, 0, 0)], lines);
    }

    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(false, true, 4)]
    [InlineData(true, false, 51)]
    [InlineData(true, true, 76)]
    public void The_drawn_shape_shares_the_ends_of_its_parts(bool curved, bool closed, int count)
    {
        // Three waypoints make two parts, or three when closed. A straight part adds one point and
        // a curved one 25, plus the single start: 2 * 25 + 1 = 51 and 3 * 25 + 1 = 76.
        var path = PathFixture.Through((0, 0), (2, 0), (2, 2));
        (path.isCurved, path.isClosed) = (curved, closed);

        Assert.Equal(count, path.GetPoints().Count);
        Assert.Equal(path.waypoints[closed ? 0 : 2].Position, path.GetPoints()[^1]);
    }

    [Fact]
    public void A_random_waypoint_is_elsewhere_in_its_ellipse_at_each_pass_and_takes_its_handles_along()
    {
        var path = PathFixture.Through((5, 5));
        // The turn of 90 degrees stands the long radius upright, so the check below divides x by
        // 0.5 and y by 2. Without the turn no point could rise above 5.5, which the 6.5 rules out.
        path.waypoints[0].Owner.Add(new RandomWaypoint { radiusX = 2, radiusY = 0.5f, rotation = 90 });
        path.SetHandle1(0, new(5, 6, 0));
        var mover = new SceneObject().Add<WaypointsMover>();

        var points = Enumerable.Range(0, 200).Select(_ => path.CapturePosition(mover, 0)).ToList();

        Assert.Distinct(points);
        Assert.All(points, point => Assert.InRange(float.Hypot((point.X - 5) / 0.5f, (point.Y - 5) / 2), 0, 1.001f));
        Assert.Contains(points, point => point.Y > 6.5f);
        Near.Equal(points[^1] + Vector3.UnitY, path.GetHandle1(mover, 0));
        Near.Equal(points[^1] - Vector3.UnitY, path.GetHandle2(mover, 0));
    }

    [Fact]
    public void A_curve_is_the_same_both_ways_and_has_no_point_past_its_end()
    {
        var path = PathFixture.Through((0, 0), (2, 2));
        path.isCurved = true;
        var mover = new SceneObject().Add<WaypointsMover>();
        path.CapturePosition(mover, 0);

        // The handles point right, so the curve leaves (0, 0) sideways and x runs ahead of y; a
        // straight part would keep them equal.
        path.StartNextPart(mover, 0, 1, isForwardDirection: true);
        var there = path.GetPoint(mover, 0.251f);
        path.StartNextPart(mover, 1, 0, isForwardDirection: false);

        Assert.True(there.X > there.Y + 0.1f);
        Near.Equal(there, path.GetPoint(mover, 0.751f));
        // Time 1.5 overshoots by half the curve, which is slightly longer than its chord of 2.83,
        // hence a rest that begins with 1.4.
        var error = Assert.Throws<ArgumentException>(() => path.GetPoint(mover, 1.5f));
        Assert.StartsWith("Get point error for time:1.5, remainedLength: 1.4", error.Message);
    }

    [Fact]
    public void The_renderers_draw_the_path_and_the_ellipse_over_the_scenery()
    {
        // The repeated (0, 0) puts a part of no length at the corner, which must still be drawn
        // filled.
        var path = PathFixture.Through((-2, 0), (0, 0), (0, 0), (0, 3));
        path.Owner.Add(new PolylineRenderer { Color = Red, Width = 0.2f });
        path.Owner.Add<PathRenderer>();
        var waypoint = path.waypoints[^1].Owner;
        waypoint.Add(new RandomWaypoint { radiusX = 1, radiusY = 1 });
        waypoint.Add(new PolylineRenderer { Color = Green, Width = 0.1f });
        waypoint.Add<RandomWaypointRenderer>();
        Square(Color.White, x: -1);

        // A width of 0.2 reaches 0.1 to each side, so 0.08 is red and 0.12 shows the square. The
        // ellipse is only an outline: green at its radius of 1, ground inside.
        scene.AssertShows(
            (-1, 0.08f, Red), (-1, 0.12f, Color.White), (0.08f, -0.08f, Red), (0.08f, 1, Red),
            (1, 3, Green), (0.5f, 3, Ground));
    }

    [Fact]
    public void Paths_and_movers_show_their_ways_only_in_the_debug_drawing()
    {
        var path = PathFixture.Through((-2, 0), (-1.5f, 0), (-1.5f, 2));
        path.color = Red;
        var data = new PathData { color = Green, drawPoints = [new(0, -1, 0), new(0, -2, 0)] };
        new SceneObject().Add(new WaypointsMover { path = path, pathData = data });
        scene.AssertShows((-1.5f, 1, Ground), (0, -1.5f, Ground));

        DebugDrawing.IsOn = true;

        scene.AssertShows((-1.5f, 1, Red), (0, -1.5f, Green), (0.3f, 0, Red), (0.5f, 0, Ground));
    }
}
