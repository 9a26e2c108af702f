namespace Quillo.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestApp app = new();

    public PhysicsTests()
    {
        var floor = new SceneObject("Floor") { Transform = { Position = new(0, -1, 0) } };
        floor.Add(new RigidBody { Kind = BodyKind.Static });
        floor.Add(new WallCollider { Size = new(20, 2) });
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_ball_rests_on_the_floor_at_the_radius_its_scale_gives_it()
    {
        var ball = Ball(y: 3);
        app.Run(3);
        Assert.Equal(0.5f, ball.Transform.Position.Y, tolerance: 0.02f);
        Assert.False(ball.IsAwake);

        ball.Transform.LocalScale = new Vector3(2);
        app.Run(2);

        Assert.Equal(1, ball.Transform.Position.Y, tolerance: 0.02f);
    }

    [Fact]
    public void An_impulse_is_divided_by_the_mass_also_after_a_spell_as_a_kinematic_body()
    {
        var ball = Ball(y: 3);
        ball.Mass = 4;
        ball.Kind = BodyKind.Kinematic;
        app.Run(1);
        Assert.Equal(3, ball.Transform.Position.Y);

        ball.Kind = BodyKind.Dynamic;
        ball.AddForce(new Vector2(8, 0), ForceKind.Impulse);

        Assert.Equal(new Vector2(2, 0), ball.Velocity);
    }

    [Fact]
    public void A_contact_is_heard_on_both_sides_when_bodies_may_be_changed_and_sleepers_fall_when_their_support_goes()
    {
        var (lower, upper) = (Ball(y: 0.5f), Ball(y: 2));
        List<string> heard = [];
        lower.Owner.Require<Collider>().Touched += other => heard.Add(other.Owner.Name);
        upper.Owner.Require<Collider>().Touched += _ => heard.Add(Ball(y: 500).Owner.Name);
        app.RunUntil(() => heard.Count == 3 && !upper.IsAwake);

        lower.Owner.Require<Collider>().Enabled = false;
        app.Run(1);

        Assert.Equal(["Floor", "Ball", "Ball"], heard.Take(3));
        Assert.Equal(0.5f, upper.Transform.Position.Y, tolerance: 0.02f);
    }

    [Fact]
    public void A_fast_ball_does_not_pass_through_a_small_one()
    {
        var (lower, upper) = (Ball(y: 0.2f, scale: 0.4f), Ball(y: 7.3f, scale: 0.4f));
        upper.Velocity = new Vector2(0, -100);

        app.Run(2);

        Assert.True(upper.Transform.Position.Y > lower.Transform.Position.Y + 0.35f);
    }

    [Fact]
    public void Bodies_are_drawn_between_steps_so_that_motion_is_even_at_any_frame_rate()
    {
        PhysicsWorld.Gravity = Vector2.Zero;
        new SceneObject().Add(new Camera { HalfHeight = 4.8f });
        var ball = Ball(y: 3);
        ball.Owner.Add<MeshRenderer>();
        ball.Velocity = new Vector2(1, 0);
        app.Step(3);

        var drawnAt = Enumerable.Range(0, 8).Select(_ => DrawnXAfter(0.011)).ToArray();

        Assert.All(drawnAt.Zip(drawnAt[1..]), pair => Assert.Equal(1.1f, pair.Second - pair.First, tolerance: 0.01f));
    }

    private static RigidBody Ball(float y, float scale = 1)
    {
        var ball = new SceneObject("Ball") { Transform = { Position = new(0, y, 0), LocalScale = new(scale) } };
        var body = ball.Add(new RigidBody { HasContinuousCollision = true });
        ball.Add<CircleCollider>();
        return body;
    }

    private float DrawnXAfter(double frameTime)
    {
        app.Step(frameTime: frameTime);
        var frame = app.Host.Display.LastFrame;
        return frame.VerticesOf(frame.Batches[0])[0].Position.X;
    }
}
