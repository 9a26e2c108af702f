namespace Quillo.Engine.Drawing;

/// <summary>
/// Thin lines over the finished picture, for developers. They are drawn from inside
/// <see cref="IDebugDrawer.DrawDebug"/>; at any other time the shapes here do nothing.
/// </summary>
public static class DebugDrawing
{
    private const float WidthInPixels = 2;
    private const int CircleSegments = 48;

    private static Painter? painter;

    static DebugDrawing() => ProcessState.OnReset(() => IsOn = false);

    /// <summary>Off at every launch.</summary>
    public static bool IsOn { get; set; }

    /// <summary>A line through points of the world.</summary>
    public static void Line(Color color, params ReadOnlySpan<Vector3> points) =>
        painter?.Line(points, WidthInPixels, color);

    public static void Circle(Color color, Vector3 center, float radius)
    {
        Span<Vector3> points = stackalloc Vector3[CircleSegments + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / CircleSegments);
            points[i] = center + new Vector3(cos, sin, 0) * radius;
        }

        Line(color, points);
    }

    internal static void Run(Painter stagePainter, DrawList target, ReadOnlySpan<Camera> cameras)
    {
        var drawers = SceneTree.FindAll<IDebugDrawer>();
        painter = stagePainter;
        foreach (var camera in cameras)
        {
            painter.Begin(target, camera);
            foreach (var drawer in drawers)
            {
                if (drawer is Component { IsLive: true } component && camera.Sees(component.Owner.Layer))
                    Guard.Run(drawer, static drawer => drawer.DrawDebug());
            }
        }

        painter = null;
    }
}
