namespace Quillo.Utility.Tooling;

/// <summary>
/// Simplifies a line by leaving out the points that hardly change its course.
/// </summary>
[Unreached]
public static class ShapeOptimizationHelper
{
    /// <summary>Both ends, and the points between that keep the line within the tolerance, in their order.</summary>
    public static List<Vector2> DouglasPeuckerReduction(IReadOnlyList<Vector2> points, double tolerance)
    {
        if (points.Count < 3)
            return [.. points];

        List<int> kept = [0, points.Count - 1];
        DouglasPeuckerReductionRecursive(points, 0, points.Count - 1, tolerance, kept);
        return [.. kept.Order().Select(index => points[index])];
    }

    /// <summary>Adds the indices of the points to keep between two indices, in no particular order.</summary>
    public static void DouglasPeuckerReductionRecursive(
        IReadOnlyList<Vector2> points, int firstPoint, int lastPoint, double tolerance, List<int> pointIndexsToKeep)
    {
        var (furthest, greatestDistance) = (firstPoint, Math.Max(tolerance, 0));
        for (var i = firstPoint + 1; i < lastPoint; i++)
        {
            var distance = PerpendicularDistance(points[firstPoint], points[lastPoint], points[i]);
            if (distance > greatestDistance)
                (furthest, greatestDistance) = (i, distance);
        }

        if (furthest == firstPoint)
            return;

        pointIndexsToKeep.Add(furthest);
        DouglasPeuckerReductionRecursive(points, firstPoint, furthest, tolerance, pointIndexsToKeep);
        DouglasPeuckerReductionRecursive(points, furthest, lastPoint, tolerance, pointIndexsToKeep);
    }

    /// <summary>How far a point is from the line through two others, or from them when they are the same.</summary>
    public static double PerpendicularDistance(Vector2 point1, Vector2 point2, Vector2 point)
    {
        var (line, offset) = (point2 - point1, point - point1);
        var twiceTheArea = Math.Abs((double)line.X * offset.Y - (double)line.Y * offset.X);
        return line.Length() > 0 ? twiceTheArea / line.Length() : offset.Length();
    }
}
