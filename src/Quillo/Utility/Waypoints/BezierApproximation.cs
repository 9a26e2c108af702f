namespace Quillo.Utility.Waypoints;

/// <summary>Cubic Bezier curves, and the polylines that stand in for them.</summary>
public static class BezierApproximation
{
    public static Vector3 GetPoint(Vector3 point1, Vector3 handle1, Vector3 point2, Vector3 handle2, float t)
    {
        var u = 1 - t;
        return u * u * u * point1 + 3 * u * u * t * handle1 + 3 * t * t * u * handle2 + t * t * t * point2;
    }

    /// <summary>The ends of so many segments along the curve; always at least the curve's own two ends.</summary>
    public static List<Vector3> GetLines(Vector3 point1, Vector3 handle1, Vector3 point2, Vector3 handle2, int count)
    {
        List<Vector3> lines = [point1];
        for (var i = 1; i < count; i++)
            lines.Add(GetPoint(point1, handle1, point2, handle2, (float)i / count));
        lines.Add(point2);
        return lines;
    }

    public static float GetLength(IReadOnlyList<Vector3> lines)
    {
        var length = 0f;
        for (var i = 1; i < lines.Count; i++)
            length += Vector3.Distance(lines[i - 1], lines[i]);
        return length;
    }

    [Unreached]
    public static float GetLength(Vector3 point1, Vector3 handle1, Vector3 point2, Vector3 handle2, int linesCount) =>
        GetLength(GetLines(point1, handle1, point2, handle2, linesCount));
}
