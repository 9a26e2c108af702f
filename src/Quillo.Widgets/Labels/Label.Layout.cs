namespace Quillo.Widgets;

// The text is laid out when it is next needed, however many settings change before then.
public partial class Label
{
    private const float SmallestFontSize = 16;
    private const float LeastDetail = 0.25f;
    private const float MostDetail = 4;

    private readonly TextLayout layout = new();
    private Font? laidOutWith;

    /// <summary>The size of its <see cref="SharedFit"/> that the layout was made within, or infinity.</summary>
    private float laidOutWithin;

    private Font? fittedWith;
    private float ownFit;

    /// <summary>The text as it is shown: its lines, its size after shrinking, and whether it was cut short.</summary>
    public TextLayout Layout
    {
        get
        {
            var within = SharedFit?.Size ?? float.PositiveInfinity;
            if (laidOutWith != Font.Resolved || laidOutWithin != within)
                LayOut(within);
            return layout;
        }
    }

    /// <summary>
    /// The size at which the text fits its box on its own, as it would be drawn outside a shared fit. It is worked
    /// out in a trial layout, which leaves the label's own as it is.
    /// </summary>
    internal float OwnFitIn(TextLayout trial)
    {
        if (fittedWith != Font.Resolved)
        {
            fittedWith = Font.Resolved;
            trial.Set(Text, StyleAt(FontSize), Box);
            ownFit = Overflow == TextOverflow.Shrink ? trial.FontSize : FontSize;
        }

        return ownFit;
    }

    /// <summary>The room that the text and its outline take.</summary>
    public Vector2 TextSize => Layout.Size + new Vector2(2 * OutlineWidth * Shrinkage, 0);

    private protected override Vector2 OwnSize => Overflow switch
    {
        TextOverflow.Grow => TextSize,
        TextOverflow.GrowDown => GivenSize with { Y = TextSize.Y },
        _ => GivenSize,
    };

    private float Shrinkage => Layout.FontSize / Math.Max(FontSize, 1);

    /// <summary>Where the text stands in the label, in fractions from the lower left corner.</summary>
    private Vector2 Placement => new(
        Alignment switch
        {
            TextAlignment.Left => 0,
            TextAlignment.Center => 0.5f,
            TextAlignment.Right => 1,
            _ => Pivot.Fraction().X,
        },
        1 - VerticalAlignment ?? Pivot.Fraction().Y);

    public override void MarkChanged() => (laidOutWith, fittedWith) = (null, null);

    protected override void Draw(in WidgetCanvas canvas)
    {
        if (Text.Length == 0)
            return;

        var alpha = canvas.Alpha * Color.A;
        var outline = OutlineWidth * Shrinkage;
        if (ShadowOffset != Vector2.Zero)
            DrawLayer(canvas, ShadowOffset * Shrinkage, new TextPaint(ShadowColor.Faded(alpha), outline));
        if (outline > 0)
            DrawLayer(canvas, Vector2.Zero, new TextPaint(OutlineColor.Faded(alpha), outline));
        DrawLayer(canvas, Vector2.Zero, new TextPaint(Color.WithAlpha(alpha), UsesMarkupColors: true));
    }

    private void DrawLayer(in WidgetCanvas canvas, Vector2 offset, in TextPaint paint)
    {
        var lowerLeft = Area.Min + (Size - TextSize) * Placement;
        var upperLeft = lowerLeft + new Vector2(OutlineWidth * Shrinkage, TextSize.Y);
        var toPixels = Matrix3x2.CreateTranslation(upperLeft + offset) * canvas.ToPixels;
        if (canvas.IsAtRest)
            toPixels.Translation = Vector2.Round(toPixels.Translation);

        Layout.Draw(canvas.Painter, toPixels, canvas.Painter.PixelsPerUnit * Detail(canvas), Placement.X, paint);
    }

    /// <summary>The zoom for which glyphs are rasterised: one of a few, each twice the last.</summary>
    private static float Detail(in WidgetCanvas canvas) => canvas.IsNearOwnSize
        ? 1
        : Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(canvas.Zoom))), LeastDetail, MostDetail);

    protected override void OnDestroy() => SharedFit = null;

    private void LayOut(float within)
    {
        layout.Set(Text, StyleAt(Math.Min(FontSize, within)), Box);
        (laidOutWith, laidOutWithin) = (Font.Resolved, within);
    }

    private TextStyle StyleAt(float size) => new(Font.Resolved, size)
    {
        SmallestSize = Overflow == TextOverflow.Shrink ? Math.Min(SmallestFontSize, size) : size,
        LineHeight = LineHeight,
        MaxLines = MaxLines,
        Bold = Bold,
        UsesMarkup = UsesMarkup,
    };

    private Vector2 Box => new(
        Overflow == TextOverflow.Grow ? float.PositiveInfinity : GivenSize.X - 2 * OutlineWidth,
        Overflow is TextOverflow.Grow or TextOverflow.GrowDown ? float.PositiveInfinity : GivenSize.Y);
}
