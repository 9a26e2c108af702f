namespace Quillo.Engine.Maths;

/// <summary>A half-line. Its direction has unit length, so distances along it are true distances.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.UnitOrZero();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>How far ahead the ray meets the plane; null when it runs along it or away from it.</summary>
    public float? DistanceTo(Plane plane)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance > 0 ? distance : null;
    }
}
