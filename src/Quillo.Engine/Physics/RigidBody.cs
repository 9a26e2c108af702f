using nkast.Aether.Physics2D.Dynamics;

namespace Quillo.Engine.Physics;

/// <summary>
/// Lets the physics world move an object. Between steps the transform is the truth:
/// whoever moves it moves the body. Angles are degrees, counter-clockwise.
/// </summary>
public sealed class RigidBody : Component
{
    // Slower than this a body cannot skip over anything in one step, and the costly sweep would be wasted.
    private const float SweptSpeed = 4;

    // A guided body hands its speed on to whatever it pushes, which must not be thrown about.
    private const float TopGuidedSpeed = 3;

    private Vector2 goal;
    private Pose previous;
    private Pose present;
    private (Vector3 Position, Quaternion Rotation) placed;
    private bool isShownBetweenSteps;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            // The library cannot change the type of a body that is in no world.
            if (IsLive)
                ApplyKind();
        }
    }

    public float Mass
    {
        get;
        set
        {
            field = value;
            ApplyMass();
        }
    } = 1;

    public Vector2 Velocity
    {
        get => Body.LinearVelocity.ToEngine();
        set => Body.LinearVelocity = value.ToLibrary();
    }

    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Body.AngularVelocity);
        set => Body.AngularVelocity = float.DegreesToRadians(value);
    }

    public float Drag
    {
        get => Body.LinearDamping;
        set => Body.LinearDamping = value;
    }

    public float AngularDrag
    {
        get => Body.AngularDamping;
        set => Body.AngularDamping = value;
    }

    /// <summary>Whether the body's whole path is tested, so that it cannot pass through a body at speed.</summary>
    public bool HasContinuousCollision { get; set; }

    /// <summary>False once the body has come to rest, until something disturbs it. Setting false stops it.</summary>
    public bool IsAwake
    {
        get => Body.Awake;
        set => Body.Awake = value;
    }

    internal Body Body { get; } = new() { BodyType = BodyType.Dynamic };

    internal Collider? Collider { get; set; }

    public void AddForce(Vector2 force, ForceKind kind)
    {
        if (kind == ForceKind.Impulse)
            Body.ApplyLinearImpulse(force.ToLibrary());
        else
            Body.ApplyForce(force.ToLibrary());
    }

    /// <summary>Adds a force given along the object's own axes.</summary>
    public void AddRelativeForce(Vector2 force, ForceKind kind) =>
        AddForce(Vector2.Transform(force, Transform.Rotation), kind);

    internal void ApplyMass()
    {
        Body.Mass = Mass;
        Body.Inertia = Mass * (Collider?.InertiaPerMass ?? 1);
    }

    /// <summary>Wakes the body and what rests on it, which would otherwise hang in the air when it changes.</summary>
    internal void WakeNeighbours()
    {
        Body.Awake = true;
        for (var edge = Body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    internal void FollowTransform()
    {
        var wasResized = Collider?.FollowScale() ?? false;
        TakeGoal();
        if (wasResized || WasMovedByHand())
            JumpToTransform();
        if (Kind == BodyKind.Guided)
            HeadForGoal();

        previous = present;
        Body.IsBullet = HasContinuousCollision && Body.LinearVelocity.LengthSquared() > SweptSpeed * SweptSpeed;
    }

    internal void MoveTransform()
    {
        present = new Pose(Body.Position.ToEngine(), Body.Rotation);
        if (present != previous)
            Place(present);
    }

    internal void ShowBetweenSteps(float progress)
    {
        TakeGoal();
        isShownBetweenSteps = present != previous && !WasMovedByHand();
        if (isShownBetweenSteps)
            Place(Pose.Lerp(previous, present, progress));
    }

    internal void ReturnToLastStep()
    {
        if (isShownBetweenSteps)
            Place(present);
    }

    private protected override void OnLiveChanged()
    {
        if (IsLive)
        {
            PhysicsWorld.World.Add(Body);
            PhysicsWorld.Add(this);
            ApplyKind();
            JumpToTransform();
            Collider?.SyncWith(this);
        }
        else
        {
            Collider?.SyncWith(this);
            PhysicsWorld.World.Remove(Body);
            PhysicsWorld.Remove(this);
        }
    }

    private void ApplyKind()
    {
        // Leaving the world for a moment makes what the body touches count as new contacts.
        Body.Enabled = false;
        Body.Enabled = true;
        Body.BodyType = Kind switch
        {
            BodyKind.Dynamic or BodyKind.Guided => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        Body.IgnoreGravity = Kind == BodyKind.Guided;
        goal = Transform.Position.AsVector2();
        ApplyMass();
    }

    /// <summary>Moving the transform of a guided body only tells it where to go.</summary>
    private void TakeGoal()
    {
        if (Kind != BodyKind.Guided || !WasMovedByHand())
            return;

        goal = Transform.Position.AsVector2();
        Place(present);
    }

    private void HeadForGoal()
    {
        var velocity = (goal - present.Position) / Clock.PhysicsStep;
        Velocity = velocity * Math.Min(1, TopGuidedSpeed / velocity.Length());
        AngularVelocity = 0;
    }

    private bool WasMovedByHand() => placed != (Transform.Position, Transform.Rotation);

    private void JumpToTransform()
    {
        var right = Transform.Right;
        placed = (Transform.Position, Transform.Rotation);
        previous = present = new Pose(placed.Position.AsVector2(), MathF.Atan2(right.Y, right.X));
        Body.SetTransform(present.Position.ToLibrary(), present.Radians);
        WakeNeighbours();
    }

    private void Place(Pose pose)
    {
        Transform.Position = new Vector3(pose.Position, placed.Position.Z);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, pose.Radians);
        placed = (Transform.Position, Transform.Rotation);
    }

    private readonly record struct Pose(Vector2 Position, float Radians)
    {
        public static Pose Lerp(Pose from, Pose to, float t) =>
            new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Radians, to.Radians, t));
    }
}
