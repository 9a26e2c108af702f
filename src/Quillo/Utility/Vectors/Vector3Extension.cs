namespace Quillo.Utility;

/// <summary>Helpers for 3D vectors, as positions and as Euler angles in degrees. Halves round to even.</summary>
public static class Vector3Extension
{
    [Unreached]
    public static float DistanceSquared(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>Whether the vector is no longer than about 0.03.</summary>
    [Unreached]
    public static bool IsZero(this Vector3 v) => v.LengthSquared() <= 0.001f;

    [Unreached]
    public static bool SafeEquals(this Vector3 a, Vector3 b, float threshold) =>
        a.XY().SafeEquals(b.XY(), threshold) && a.Z.SafeEquals(b.Z, threshold);

    [Unreached]
    public static bool RayIntersectionPoint(this Plane plane, Ray ray, out Vector3 intersectionPos)
    {
        var distance = ray.DistanceTo(plane);
        intersectionPos = distance is null ? Vector3.Zero : ray.PointAt(distance.Value);
        return distance is not null;
    }

    [Unreached]
    public static Vector3 Flattened(this Vector3 v, Vector3 planeNormal) => Vectors.OntoPlane(v, planeNormal);

    [Unreached]
    public static Vector3 FlatX(this Vector3 v) => v with { X = 0 };

    [Unreached]
    public static Vector3 FlatY(this Vector3 v) => v with { Y = 0 };

    [Unreached]
    public static Vector3 FlatZ(this Vector3 v) => v with { Z = 0 };

    [Unreached]
    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    [Unreached]
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    [Unreached]
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    [Unreached]
    public static Vector3 ToRound(this Vector3 v) => Vector3.Round(v);

    [Unreached]
    public static Vector3 ToIntVector3(this Vector3 v) => v.ToRound();

    /// <summary>
    /// Each angle, from two turns back upwards, as one from 0 up to 360.
    /// </summary>
    [Unreached]
    public static Vector3 ToPositive(this Vector3 v) => v.XY().ToPositive().WithZ((v.Z + 720) % 360);

    /// <summary>The nearest quarter turn about y, from 0 to 3.</summary>
    [Unreached]
    public static int ToDirIndex(this Vector3 v) => (int)MathF.Round(v.To90Y() / 90f) % 4;

    /// <summary>
    /// The direction index that leads along a grid line to the other position, or -1.
    /// </summary>
    [Unreached]
    public static int ToDirIndex(this Vector3 v, Vector3 towards)
    {
        if (v.X == towards.X)
            return v.Z > towards.Z ? 0 : 2;
        if (v.Z == towards.Z)
            return v.X > towards.X ? 1 : 3;
        return -1;
    }

    /// <summary>
    /// <inheritdoc cref="Vector2Extension.To90Y" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="Vector2Extension.To90Y"/>
    [Unreached]
    public static int To90Y(this Vector3 v) => v.XY().To90Y();

    /// <summary>The rotation of the nearest quarter turn about y.</summary>
    [Unreached]
    public static Quaternion To90(this Vector3 v) => Rotations.FromEuler(0, v.ToDirIndex() * 90, 0);

    /// <summary>
    /// The angles <paramref name="rot"/>, turned about y to face away from the other point.
    /// </summary>
    [Unreached]
    public static Vector3 LookRotationY(this Vector3 pos, Vector3 rot, Vector3 lookPos) =>
        rot with { Y = Rotations.Facing(pos - lookPos).ToEuler().Y };

    [Unreached]
    public static Quaternion ToQuaternion(this Vector3 v) => Rotations.FromEuler(v);

    [Unreached]
    public static Quaternion ToQuaternion(this Vector3 v, COORDINATE_SYSTEM type) => type switch
    {
        COORDINATE_SYSTEM.toQuillo => Rotations.FromEuler(-v.X, v.Y + 180, v.Z),
        COORDINATE_SYSTEM.toNormal => Rotations.FromEuler(-v.X, v.Y - 180, v.Z),
        _ => Rotations.FromEuler(v),
    };

    [Unreached]
    public static string ToStringCode(this Vector3 v, string separator) => VectorCode.Plain([v.X, v.Y, v.Z], separator);

    /// <summary>The stored form of a vector, such as "1.235:0:-2", with up to the given number of decimals.</summary>
    public static string ToStringCode(this Vector3 v, int precision, string separator) =>
        VectorCode.WithPrecision([v.X, v.Y, v.Z], precision, separator);

    [Unreached]
    public static string ToStringCodeRound(this Vector3 v, string separator) => v.ToStringCodeRound(0, 0, 0, separator);

    /// <summary>The rounded components, each with its offset added.</summary>
    [Unreached]
    public static string ToStringCodeRound(this Vector3 v, int x, int y, int z, string separator) =>
        VectorCode.Whole([v.X, v.Y, v.Z], [x, y, z], separator);

    /// <summary>
    /// Thousandths; with <paramref name="zeroIsNull"/> zeros are left out, as in "45,,".
    /// </summary>
    [Unreached]
    public static string ToStringCodeCompact(this Vector3 v, string separator, bool zeroIsNull) =>
        VectorCode.Compact([v.X, v.Y, v.Z], separator, zeroIsNull);
}
