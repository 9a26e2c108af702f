using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillo.Engine.Physics;

/// <summary>A disc around the object's origin that grows and shrinks with its scale.</summary>
public sealed class CircleCollider : Collider
{
    // The library cannot work with a disc of no size, which an object scaled to nothing would ask for.
    private const float SmallestRadius = 0.01f;

    /// <summary>The radius at scale 1.</summary>
    public float Radius { get; init; } = 0.5f;

    internal override float InertiaPerMass => ScaledRadius * ScaledRadius / 2;

    private float ScaledRadius => Math.Max(Radius * Math.Abs(Transform.Scale.X), SmallestRadius);

    internal override bool FollowScale()
    {
        if (Shape is not { } shape || shape.Radius == ScaledRadius)
            return false;

        shape.Radius = ScaledRadius;
        return true;
    }

    private protected override Shape CreateShape() => new CircleShape(ScaledRadius, density: 1);
}
