namespace Quillo.Engine.Scenes;

/// <summary>A solid's shape in the world: a box, which has no radius, or a ball, which has no extents.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    private bool IsBall => Extents == Vector3.Zero;

    public bool Overlaps(Volume other)
    {
        if (other.IsBall)
            return DistanceTo(other.Center) <= Radius + other.Radius;
        return IsBall ? other.Overlaps(this) : !HasGapTo(other);
    }

    private float DistanceTo(Vector3 point)
    {
        var local = ToLocal(point - Center);
        return Vector3.Distance(local, Vector3.Clamp(local, -Extents, Extents));
    }

    // Two boxes that are apart show a gap along an edge of either, or at right angles to an edge of each.
    private bool HasGapTo(Volume other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (HasGapAlong(Edge(i), other) || HasGapAlong(other.Edge(i), other))
                return true;

            for (var j = 0; j < 3; j++)
            {
                if (HasGapAlong(Vector3.Cross(Edge(i), other.Edge(j)).UnitOrZero(), other))
                    return true;
            }
        }

        return false;
    }

    private bool HasGapAlong(Vector3 direction, Volume other) =>
        Math.Abs(Vector3.Dot(other.Center - Center, direction)) > ReachAlong(direction) + other.ReachAlong(direction);

    private float ReachAlong(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), Extents);

    private Vector3 Edge(int axis) => Vector3.Transform(Vector3.Zero.WithElement(axis, 1), Rotation);

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
}
