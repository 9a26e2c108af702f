namespace Quillo.Widgets;

/// <summary>
/// A rectangle that its panel draws in order of depth. This base draws nothing: it serves as a hit area,
/// as something to anchor to, or to fade a group.
/// </summary>
public class Widget : Element
{
    // A drag moves its content on some frames only, which must not count as coming to rest.
    private const int FramesToSettle = 6;

    private static readonly Vector2 DefaultSize = new(100);

    private Vector2? size;
    private (Matrix3x2 ToPixels, Rect Area)? lastDrawn;
    private int settledFrame;

    public Vector2 Size
    {
        get => OwnSize;
        set => Change(ref size, Vector2.Max(value, Vector2.Zero));
    }

    public float Width
    {
        get => Size.X;
        set => Size = new Vector2(value, GivenSize.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new Vector2(GivenSize.X, value);
    }

    /// <summary>The point of the rectangle that lies at the object's origin.</summary>
    public Pivot Pivot { get; set => Change(ref field, value); } = Pivot.Center;

    /// <summary>Tints this widget only. To fade its children too, use <see cref="Element.Alpha"/>.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Higher is in front. Of equal depths, children and later siblings are in front.</summary>
    public int Depth { get; set; }

    /// <summary>How far beyond its rectangle the widget takes input.</summary>
    public float HitMargin { get; set; }

    public override Rect Area
    {
        get
        {
            var min = -Size * Pivot.Fraction();
            return new Rect(min, min + Size);
        }
    }

    /// <summary>Whether any of it is on the screen: live, not faded out and not wholly clipped.</summary>
    public bool IsVisible => IsLive && FinalAlpha > Invisible && Panel is { IsLive: true } panel
        && panel.VisibleWorldArea.Overlaps(WorldArea);

    /// <summary>
    /// The render queue in which it is drawn, for other renderers to follow; null while it is not drawn.
    /// </summary>
    public int? Queue => IsLive && Panel is { IsLive: true } panel ? panel.Queue : null;

    private protected bool HasSize => size is not null;

    private protected Vector2 GivenSize => size ?? DefaultSize;

    /// <summary>The size that it was given, unless its content decides.</summary>
    private protected virtual Vector2 OwnSize => GivenSize;

    /// <summary>Has the widget work out what it draws afresh.</summary>
    public virtual void MarkChanged()
    {
    }

    internal void DrawWith(Painter painter, float alpha)
    {
        var now = (ToPixels: painter.ToPixels(Transform), Area);
        if (lastDrawn is { } last && last != now)
            settledFrame = Clock.Frame + FramesToSettle;

        lastDrawn = now;
        Draw(new WidgetCanvas(painter, now.ToPixels, alpha, Clock.Frame >= settledFrame));
    }

    protected virtual void Draw(in WidgetCanvas canvas)
    {
    }

    /// <summary>Stores a value that affects what is drawn.</summary>
    protected void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        MarkChanged();
    }

    private protected override Vector2 Cover(Rect area)
    {
        Size = area.Size;
        return area.PointAt(Pivot.Fraction());
    }
}
