namespace Quillo.Engine.Scenes;

/// <summary>A ball. Under an uneven scale it takes the largest.</summary>
public sealed class SolidSphere : Solid
{
    public float Radius { get; set; } = 0.5f;

    internal override Volume Volume
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            var radius = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
            return new Volume(Transform.ToWorld(Center), Quaternion.Identity, Extents: Vector3.Zero, radius);
        }
    }
}
