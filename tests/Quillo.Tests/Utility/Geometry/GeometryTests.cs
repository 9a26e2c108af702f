/*
 * Checks the Poisson disk sampler, the plane collision helpers and the proxy that passes on
 * trigger events. The samples are random, so the tests look at their spread and number, not at
 * positions. The collision helpers get points on the borderline, and the proxy test moves a
 * visitor through a trigger step by step. Each test case has its own TestApp, disposed afterwards.
 */
using Quillo.Utility.Geometry;

namespace Quillo.Tests.Utility;

public sealed class GeometryTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Samples_fill_their_area_and_keep_their_distance()
    {
        var area = new Rect(-3, 1, 10, 6);
        var inRectangle = PoissonDiskSampler.SampleRectangle(area.Min, area.Max, 0.5f);
        var inCircle = PoissonDiskSampler.SampleCircle(new(4, -2), 3, 0.5f);

        Assert.All(inRectangle, point => Assert.True(area.Contains(point)));
        Assert.All(inCircle, point => Assert.InRange(Vector2.Distance(point, new(4, -2)), 0, 3));
        // The lower limit catches a sampler that stops early and leaves gaps, the upper one a
        // wrong distance.
        Assert.InRange(inRectangle.Count, 140, 200);
        Assert.InRange(inCircle.Count, 65, 100);
        // A point is at distance 0 from itself, so exactly one match means that no other is too
        // close.
        Assert.All([inRectangle, inCircle], points => Assert.All(
            points, point => Assert.Single(points, other => Vector2.Distance(point, other) < 0.5f)));
    }

    [Fact]
    public void Without_room_or_attempts_there_is_only_the_first_point()
    {
        // The diagonal of the unit square is about 1.41, so no second point can be 1.5 away.
        Assert.Single(PoissonDiskSampler.SampleRectangle(Vector2.Zero, Vector2.One, 1.5f));
        Assert.Single(PoissonDiskSampler.SampleCircle(Vector2.Zero, 10, 1, pointsPerIteration: 0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(float.NaN)]
    public void The_minimum_distance_must_be_above_zero(float distance) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => PoissonDiskSampler.SampleCircle(Vector2.Zero, 1, distance));

    /// <summary>
    /// The centre comes first and z is ignored. A point on an axis belongs to the quadrant that
    /// begins there going counter-clockwise: straight up is 2, straight left is 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 2)]
    [InlineData(-1, 1, 2)]
    [InlineData(-1, 0, 3)]
    [InlineData(-1, -1, 3)]
    [InlineData(0, -1, 4)]
    [InlineData(1, -1, 4)]
    public void Quadrants_count_counter_clockwise(float x, float y, int quadrant) =>
        Assert.Equal(quadrant, CollisionUtil.GetQuadrant(new(2, 2, 9), new(2 + x, 2 + y, 0)));

    [Fact]
    public void Circles_that_only_touch_do_not_hit()
    {
        // The centres are 5 apart, a 3-4-5 triangle, and the radii add up to exactly 5.
        Assert.False(CollisionUtil.IsHitCircleCircle(0, 0, 2, 3, 4, 3));
        Assert.True(CollisionUtil.IsHitCircleCircle(0, 0, 2, 3, 4, 3.01f));
        // Only x and y count; with z the centres would be more than 100 apart.
        Assert.True(CollisionUtil.IsHitCircleCircle(Vector3.Zero, new(3, 4, 100), 25.1f));
    }

    /// <summary>
    /// Contact fits half a unit on each side: the sphere meets the box at 0.5 + 0.5 = 1. The box
    /// turned by 45 degrees points an edge at it and meets it at 0.5 + 0.707, about 1.21.
    /// </summary>
    [Theory]
    [InlineData(false, 1.01f, 0.99f)]
    [InlineData(true, 1.22f, 1.19f)]
    public void A_proxy_hears_once_when_a_solid_enters_and_leaves(bool visitorIsTurnedBox, float outside, float inside)
    {
        List<string> heard = [];
        var proxy = new SceneObject().Add(new SolidBox { IsTrigger = true }).Owner.Add<ColliderEventProxy>();
        proxy.onTriggerEnter.Add(() => heard.Add("enter"));
        proxy.onTriggerExit.Add(() => heard.Add("exit"));
        var visitor = new SceneObject { Transform = { EulerAngles = new(45, 0, 0) } };
        visitor.Add<Solid>(visitorIsTurnedBox ? new SolidBox() : new SolidSphere());

        foreach (var z in new[] { outside, inside, 0, outside, -inside })
        {
            visitor.Transform.Position = new Vector3(0, 0, z);
            app.Step();
            // The bar closes a step, so the final text shows in which step an event came. Two bars
            // in a row mean that staying inside is silent.
            heard.Add("|");
        }

        // Destroying the visitor inside the trigger must still produce an exit.
        visitor.DestroyNow();
        app.Step();

        Assert.Equal("|enter||exit|enter|exit", string.Concat(heard));
    }
}
