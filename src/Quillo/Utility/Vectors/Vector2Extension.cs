/*
 * Works on 2D vectors, often by adding z = 0 and handing over to the 3D helpers, or by passing
 * both components to VectorCode for text. The 3D class in turn builds SafeEquals, ToPositive and
 * To90Y on the versions here, so a change to those also changes 3D results. Where a vector stands
 * for a rotation, X and Y are Euler angles in degrees.
 */
namespace Quillo.Utility;

/// <summary>The 2D counterpart of <see cref="Vector3Extension"/>.</summary>
[Unreached]
public static class Vector2Extension
{
    public static float DistanceSquared(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <inheritdoc cref="Vector3Extension.IsZero"/>
    public static bool IsZero(this Vector2 v) => v.WithZ(0).IsZero();

    /// <summary>
    /// Compares axis by axis, not by the distance between the vectors.
    /// </summary>
    public static bool SafeEquals(this Vector2 a, Vector2 b, float threshold) =>
        a.X.SafeEquals(b.X, threshold) && a.Y.SafeEquals(b.Y, threshold);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    /// <summary>The vector laid into the upright plane at depth <paramref name="z"/>.</summary>
    public static Vector3 XY(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The vector laid into the level plane at height <paramref name="y"/>.</summary>
    public static Vector3 XZ(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    /// <summary>
    /// Halves go to the even neighbour, so (0.5, 1.5) becomes (0, 2).
    /// </summary>
    public static Vector2 ToRound(this Vector2 v) => Vector2.Round(v);

    /// <summary>
    /// The components are whole numbers but still floats.
    /// </summary>
    public static Vector2 ToIntVector2(this Vector2 v) => v.ToRound();

    /// <inheritdoc cref="Vector3Extension.ToPositive"/>
    public static Vector2 ToPositive(this Vector2 v) => new((v.X + 720) % 360, (v.Y + 720) % 360);

    /// <summary>The y angle in whole degrees, from 0 to 359.</summary>
    public static int To90Y(this Vector2 v) => ((int)MathF.Round(v.Y) + 720) % 360;

    /// <inheritdoc cref="Vector3Extension.To90"/>
    public static Quaternion To90(this Vector2 v) => v.WithZ(0).To90();

    public static Quaternion ToQuaternion(this Vector2 v) => v.WithZ(0).ToQuaternion();

    /// <summary>
    /// With toQuillo, (10, 20) becomes the Euler angles (-10, 200, 0); with toNormal, (-10, -160,
    /// 0).
    /// </summary>
    public static Quaternion ToQuaternion(this Vector2 v, COORDINATE_SYSTEM type) => v.WithZ(0).ToQuaternion(type);

    public static string ToStringCode(this Vector2 v, string separator) => VectorCode.Plain([v.X, v.Y], separator);

    public static string ToStringCode(this Vector2 v, int precision, string separator) =>
        VectorCode.WithPrecision([v.X, v.Y], precision, separator);

    public static string ToStringCodeRound(this Vector2 v, string separator) => v.ToStringCodeRound(0, 0, separator);

    /// <summary>
    /// Offsets are added after rounding, so (1.6, 2.4) with offsets 1 and 0 gives 3 and 2.
    /// </summary>
    public static string ToStringCodeRound(this Vector2 v, int x, int y, string separator) =>
        VectorCode.Whole([v.X, v.Y], [x, y], separator);

    public static string ToStringCodeCompact(this Vector2 v, string separator, bool zeroIsNull) =>
        VectorCode.Compact([v.X, v.Y], separator, zeroIsNull);
}
