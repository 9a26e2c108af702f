namespace Quillo.Widgets;

/// <summary>
/// A group of widgets that is drawn as one, in front of every panel of a lower depth. It holds the widgets of its
/// subtree down to the next panel, and may clip them and the panels under it.
/// </summary>
public sealed partial class DrawPanel : Element
{
    private PanelRenderer? renderer;

    /// <summary>Raised after each change of <see cref="ClipOffset"/>.</summary>
    public event Action? ClipMoved;

    /// <summary>Higher is in front; ties go by tree order. A panel is never behind the one that holds it.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            PanelOrder.Sort();
        }
    }

    /// <summary>The window through which its content shows, in its own space; null shows everything.</summary>
    public Rect? Clip { get; set; }

    /// <summary>
    /// Shifts the window. Scrolling moves the panel one way and this the other, so the window stays put.
    /// </summary>
    public Vector2 ClipOffset
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ClipMoved?.Invoke();
        }
    }

    /// <summary>The shifted window, or without one the whole screen, in the panel's own space.</summary>
    public override Rect Area => Clip?.Moved(ClipOffset) ?? ScreenInOwnSpace;

    public Vector2 ViewSize => Area.Size;

    /// <summary>The render queue in which its widgets are drawn.</summary>
    public int Queue => Material.DefaultQueue + FinalDepth;

    /// <summary>The part of the screen that this panel and those above it leave unclipped.</summary>
    public Rect VisibleWorldArea
    {
        get
        {
            var outer = Outer?.VisibleWorldArea ?? WidgetRoot.ScreenArea;
            return Clip is null ? outer : outer.Intersect(WorldArea);
        }
    }

    internal int FinalDepth => Outer is { } outer ? Math.Max(Depth, outer.FinalDepth) : Depth;

    private DrawPanel? Outer => Transform.Parent?.Owner.FindAbove<DrawPanel>(includeInactive: true);

    private Rect ScreenInOwnSpace => Matrix3x2.Invert(Transform.FlatToWorld, out var toLocal)
        ? WidgetRoot.ScreenArea.Transformed(toLocal)
        : WidgetRoot.ScreenArea;

    /// <summary>
    /// The shortest move after which content, given in the panel's space, leaves no gap in the window or,
    /// on an axis on which it is the smaller of the two, lies inside it.
    /// </summary>
    public Vector2 ConstrainOffset(Rect content)
    {
        var view = Area;
        var allowed = Rect.Spanning(view.Min - content.Min, view.Max - content.Max);
        return Vector2.Clamp(Vector2.Zero, allowed.Min, allowed.Max);
    }

    /// <summary>Moves the content while the window stays where it is.</summary>
    public void ScrollBy(Vector2 offset)
    {
        Transform.LocalPosition += new Vector3(offset, 0);
        ClipOffset -= offset;
    }

    internal void TakePlace(int place)
    {
        renderer!.Material.Queue = Queue;
        renderer.SortingOrder = place;
    }

    protected override void OnCreate() => renderer = Owner.Add(new PanelRenderer(this));

    protected override void OnEnable() => PanelOrder.Add(this);

    protected override void OnDisable() => PanelOrder.Remove(this);

    protected override void OnDestroy() => renderer?.DestroyNow();

    // The window follows the anchor, since moving the panel itself would scroll its content.
    private protected override Vector2 Cover(Rect area)
    {
        var origin = Transform.LocalPosition.AsVector2();
        Clip = area.Moved(-origin - ClipOffset);
        return origin;
    }

    private sealed class PanelRenderer(DrawPanel panel) : Renderer
    {
        protected override void Draw(Painter painter) => panel.Draw(painter);
    }
}
