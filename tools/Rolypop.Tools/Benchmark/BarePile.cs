/*
 * Rebuilds the jar's walls and a given pile of balls as bare physics bodies, so that stepping them
 * can be timed without the game around them. The constructor reads the live scene once, so the
 * walls must exist by then; Frame afterwards moves only the copies.
 */
using nkast.Aether.Physics2D.Dynamics;
using Point = nkast.Aether.Physics2D.Common.Vector2;

namespace Rolypop.Tools.Benchmark;

/// <summary>A copy of a pile in the physics library alone: the least that a frame of the game could cost.</summary>
internal sealed class BarePile
{
    private const int StepsPerFrame = 2;

    private readonly World world = new(new Point(0, -Jar.Gravity));

    public BarePile(IEnumerable<VUnit> balls)
    {
        foreach (var wall in SceneTree.FindAll<WallCollider>())
            Surface(world.CreateBody(PlaceOf(wall)).CreateRectangle(wall.Size.X, wall.Size.Y, 1, Point.Zero), wall);

        foreach (var ball in balls)
        {
            var body = world.CreateBody(PlaceOf(ball), bodyType: BodyType.Dynamic);
            // The library takes a density, so mass is divided by area: mass 2 at radius 1 gives
            // 2/π, which the circle's area π turns back into 2.
            Surface(body.CreateCircle(ball.radius, ball.body.Mass / (MathF.PI * ball.radius * ball.radius)), ball.col);
            (body.LinearDamping, body.AngularDamping) = (ball.body.Drag, ball.body.AngularDrag);
            // A sleeping body would be skipped by the solver and make the frame look too cheap.
            body.SleepingAllowed = false;
        }
    }

    public void Frame()
    {
        for (var step = 0; step < StepsPerFrame; step++)
            world.Step(Clock.PhysicsStep);
    }

    private static Point PlaceOf(Component thing) => new(thing.Transform.Position.X, thing.Transform.Position.Y);

    private static void Surface(Fixture fixture, Collider model) =>
        (fixture.Friction, fixture.Restitution) = (model.Friction, model.Bounciness);
}
