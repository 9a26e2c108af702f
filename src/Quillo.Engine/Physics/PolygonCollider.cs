using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Quillo.Engine.Physics;

/// <summary>A closed outline of any shape. Only its edges are solid, so it suits scenery that does not fall.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>At least three corners around the object's origin, the first not repeated at the end.</summary>
    public required IReadOnlyList<Vector2> Outline { get; init; }

    internal override float InertiaPerMass => Outline.Average(corner => corner.LengthSquared());

    private protected override Shape CreateShape() =>
        new ChainShape(new Vertices(Outline.Select(corner => corner.ToLibrary())), createLoop: true);
}
