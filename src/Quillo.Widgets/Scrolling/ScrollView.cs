namespace Quillo.Widgets;

/// <summary>
/// Moves the content of the clipping panel on its object: by drag, with momentum, and by the wheel.
/// Content pulled beyond an end resists and springs back.
/// </summary>
public sealed partial class ScrollView : Behaviour
{
    // Less than this is rounding, not a gap.
    private const float Tolerance = 0.05f;

    public ScrollAxis Axis { get; set; }

    /// <summary>The point of the view that a list counts as its focus.</summary>
    public Pivot ContentPivot { get; set; } = Pivot.TopLeft;

    /// <summary>Whether the content has ends, at which it resists and from beyond which it returns.</summary>
    public bool StaysInBounds { get; set; } = true;

    /// <summary>Whether the player cannot move content that shows in full.</summary>
    public bool LocksWhenContentFits { get; set; } = true;

    public DrawPanel Panel => field ??= Owner.Require<DrawPanel>();

    public bool MovesHorizontally => Axis != ScrollAxis.Vertical;

    public bool MovesVertically => Axis != ScrollAxis.Horizontal;

    /// <summary>The rectangle around the content in the panel's space; the view itself when there is none.</summary>
    public Rect ContentBounds => Recycler?.CellBounds ?? WidgetBounds.Of(Transform, Transform) ?? Panel.Area;

    public bool ContentFits =>
        OnAxis(Vector2.Max(ContentBounds.Size - Panel.ViewSize, Vector2.Zero)).Length() < Tolerance;

    internal Recycler? Recycler { get; set; }

    private Vector2 Position => Transform.LocalPosition.AsVector2();

    /// <summary>The move that would bring the content back within its bounds.</summary>
    private Vector2 WayBack => OnAxis(Panel.ConstrainOffset(ContentBounds));

    private bool IsBeyondBounds => StaysInBounds && WayBack.Length() > Tolerance;

    /// <summary>Moves the content at once, on the view's axis only and without regard to its bounds.</summary>
    public void MoveBy(Vector2 offset) => Panel.ScrollBy(OnAxis(offset));

    /// <summary>Ends any other motion and springs to a local position.</summary>
    public PanelSpring SpringTo(Vector2 position, float strength = PanelSpring.DefaultStrength)
    {
        Halt();
        return PanelSpring.Pull(Panel, Position + OnAxis(position - Position), strength);
    }

    /// <summary>Stops the spring, the momentum and the wheel's travel, wherever the content is.</summary>
    public void Halt()
    {
        Owner.Find<PanelSpring>()?.Stop();
        if (motion != Motion.Dragging)
            (motion, velocity, wheelTravel) = (Motion.None, Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Closes any gap between the content and the view's edges.</summary>
    public void RestrictWithinBounds(bool atOnce)
    {
        var way = WayBack;
        if (way.Length() <= Tolerance)
            return;

        if (atOnce)
            MoveBy(way);
        else
            SpringTo(Position + way);
    }

    internal static ScrollView Around(Component content) => content.Owner.FindAbove<ScrollView>(includeInactive: true)
        ?? throw new InvalidOperationException($"{content} is not inside a scroll view.");

    /// <summary>
    /// Where a part of the content stands in the panel's space. It is worked out from local positions,
    /// which stay exact while a dialog around the view grows from nothing.
    /// </summary>
    internal Vector2 PlaceOf(Transform content) =>
        content == Transform ? Vector2.Zero : content.LocalPosition.AsVector2() + PlaceOf(content.Parent!);

    // A drag may begin in a gap between the content's own hit areas.
    protected override void OnCreate() => Panel.TakesInput = true;

    private Vector2 OnAxis(Vector2 vector) => new(MovesHorizontally ? vector.X : 0, MovesVertically ? vector.Y : 0);
}
