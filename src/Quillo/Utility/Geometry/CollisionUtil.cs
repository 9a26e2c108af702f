namespace Quillo.Utility.Geometry;

/// <summary>
/// Distances, quadrants and overlaps in the plane. Of a 3D vector only x and y count.
/// </summary>
[Unreached]
public static class CollisionUtil
{
    public static float Squared(float v) => v * v;

    public static float Distance(float x1, float y1, float x2, float y2) => MathF.Sqrt(DistanceSqr(x1, y1, x2, y2));

    public static float DistanceSqr(float x1, float y1, float x2, float y2) => Squared(x1 - x2) + Squared(y1 - y2);

    public static float DistanceSqr(Vector3 a, Vector3 b) => DistanceSqr(a.X, a.Y, b.X, b.Y);

    /// <summary>Where the second point lies from the first: 1 from 0° up to 90°, then on counter-clockwise.</summary>
    public static int GetQuadrant(float x1, float y1, float x2, float y2)
    {
        var degrees = (float.RadiansToDegrees(MathF.Atan2(y2 - y1, x2 - x1)) + 360) % 360;
        return (int)(degrees / 90) + 1;
    }

    public static int GetQuadrant(Vector3 a, Vector3 b) => GetQuadrant(a.X, a.Y, b.X, b.Y);

    /// <summary>Whether two circles overlap; merely touching is not enough.</summary>
    public static bool IsHitCircleCircle(float x1, float y1, float r1, float x2, float y2, float r2) =>
        IsHitCircleCircle(x1, y1, x2, y2, Squared(r1 + r2));

    /// <param name="distSqr">The square of the sum of the radii.</param>
    public static bool IsHitCircleCircle(float x1, float y1, float x2, float y2, float distSqr) =>
        DistanceSqr(x1, y1, x2, y2) < distSqr;

    /// <param name="distSqr">The square of the sum of the radii.</param>
    public static bool IsHitCircleCircle(Vector3 a, Vector3 b, float distSqr) => DistanceSqr(a, b) < distSqr;
}
