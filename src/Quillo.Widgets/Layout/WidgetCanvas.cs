namespace Quillo.Widgets;

/// <summary>What a widget draws on, and how it stands there in this frame.</summary>
/// <param name="ToPixels">From the widget's own space to the target's pixels.</param>
/// <param name="Alpha">The widget's final alpha.</param>
/// <param name="IsSettled">Whether the widget has kept its place and size for a few frames.</param>
public readonly record struct WidgetCanvas(Painter Painter, Matrix3x2 ToPixels, float Alpha, bool IsSettled)
{
    private const float Tolerance = 0.001f;
    private const float LeastZoom = 0.5f;
    private const float MostZoom = 1.25f;

    /// <summary>How much the widget's transform enlarges it.</summary>
    public float Zoom
    {
        get
        {
            var unit = Painter.SizeInPixels(ToPixels, Vector2.One);
            return Math.Max(unit.X, unit.Y) / Painter.PixelsPerUnit;
        }
    }

    /// <summary>
    /// Whether pixels made for the unscaled widget look well enough, as they do in a press or a pop,
    /// so that such animations rasterise nothing.
    /// </summary>
    public bool IsNearOwnSize => Zoom is <= MostZoom and var zoom && (zoom >= LeastZoom || !IsSettled);

    /// <summary>Whether it stands still and upright, so that it can be laid on whole pixels.</summary>
    public bool IsAtRest => IsSettled && Math.Abs(ToPixels.M12) + Math.Abs(ToPixels.M21) < Tolerance;

    /// <summary>The mapping to pixels, nudged while at rest so that an area's edges fall between pixels.</summary>
    public Matrix3x2 Aligned(Rect area)
    {
        var exact = area.Transformed(ToPixels);
        if (!IsAtRest || exact.Width < 1 || exact.Height < 1)
            return ToPixels;

        return ToPixels * Matrix3x2.CreateTranslation(-exact.Min)
            * Matrix3x2.CreateScale(Vector2.Round(exact.Size) / exact.Size)
            * Matrix3x2.CreateTranslation(Vector2.Round(exact.Min));
    }
}
