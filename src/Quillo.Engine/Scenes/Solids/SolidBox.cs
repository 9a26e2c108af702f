/*
 * Gives overlap tests a rotated box whose half extents stay positive under mirrored scale.
 */
namespace Quillo.Engine.Scenes;

public sealed class SolidBox : Solid
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Volume Volume =>
        new(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2, Radius: 0);
}
