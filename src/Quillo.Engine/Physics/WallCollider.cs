/*
 * Builds a box centred on the body's origin from half extents, as CreateRectangle expects.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Quillo.Engine.Physics;

/// <summary>A solid rectangle around the object's origin.</summary>
public sealed class WallCollider : Collider
{
    public required Vector2 Size { get; init; }

    /// <summary>
    /// (w² + h²) / 12 for a solid rectangle: 3 by 4 gives 25 / 12.
    /// </summary>
    internal override float InertiaPerMass => Size.LengthSquared() / 12;

    private protected override Shape CreateShape() =>
        new PolygonShape(PolygonTools.CreateRectangle(Size.X / 2, Size.Y / 2), density: 1);
}
