namespace Quillo.Utility.Waypoints;

/// <summary>Makes the waypoint on its object stand for a point inside an ellipse, drawn anew for each pass.</summary>
public class RandomWaypoint : Component, IDebugDrawer
{
    public const int ELLIPSE_RESOLUTION = 25;

    public float radiusX;
    public float radiusY;

    /// <summary>In degrees, counter-clockwise.</summary>
    public float rotation;

    // Without the root the points would crowd around the middle.
    public Vector3 GenerateRandomPoint() => PointAt(Dice.Between(0, MathF.Tau), MathF.Sqrt(Dice.Fraction()));

    /// <summary>The ellipse as a line whose last point repeats the first.</summary>
    public Vector3[] GetEllipsePoints()
    {
        var points = new Vector3[ELLIPSE_RESOLUTION + 1];
        UpdateEllipsePoints(points);
        return points;
    }

    public void UpdateEllipsePoints(Vector3[] array)
    {
        for (var i = 0; i <= ELLIPSE_RESOLUTION; i++)
            array[i] = PointAt(i * MathF.Tau / ELLIPSE_RESOLUTION, shareOfRadius: 1);
    }

    public void DrawDebug() => DebugDrawing.Line(Owner.FindAbove<Path>()?.color ?? Color.White, GetEllipsePoints());

    private Vector3 PointAt(float radians, float shareOfRadius)
    {
        var (sin, cos) = MathF.SinCos(radians);
        var offset = new Vector3(cos * radiusX, sin * radiusY, 0) * shareOfRadius;
        return Transform.Position + Vector3.Transform(offset, Rotations.AboutZ(rotation));
    }
}
