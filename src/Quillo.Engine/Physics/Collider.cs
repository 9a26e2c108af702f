using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Quillo.Engine.Physics;

/// <summary>
/// The shape with which the <see cref="RigidBody"/> on the same object touches others, while it is live.
/// </summary>
public abstract class Collider : Component
{
    private Fixture? fixture;

    /// <summary>Raised after the step in which another collider began to touch this one.</summary>
    public event Action<Collider>? Touched;

    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that a body keeps when it bounces off.</summary>
    public float Bounciness { get; init; }

    internal abstract float InertiaPerMass { get; }

    private protected Shape? Shape => fixture?.Shape;

    /// <summary>Fits the shape to the transform's scale, and answers whether that changed it.</summary>
    internal virtual bool FollowScale() => false;

    internal void AnnounceContact(Collider other)
    {
        if (!IsDestroyed && !other.IsDestroyed)
            Guard.Run((Touched, other), static call => call.Touched?.Invoke(call.other));
    }

    /// <summary>The body has the shape exactly while both of them are live.</summary>
    internal void SyncWith(RigidBody body)
    {
        body.Collider = this;
        if (IsLive && body.IsLive)
        {
            if (fixture is null)
            {
                fixture = new Fixture(CreateShape()) { Tag = this, Friction = Friction, Restitution = Bounciness };
                body.Body.Add(fixture);
            }
        }
        else if (fixture is not null)
        {
            body.WakeNeighbours();
            body.Body.Remove(fixture);
            fixture = null;
        }

        body.ApplyMass();
    }

    private protected abstract Shape CreateShape();

    private protected override void OnLiveChanged()
    {
        if (Owner.Find<RigidBody>() is { } body)
            SyncWith(body);
    }
}
