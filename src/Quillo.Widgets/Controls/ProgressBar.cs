namespace Quillo.Widgets;

/// <summary>Shows a value from 0 to 1 as the length of a widget, which is laid out at its full length.</summary>
public class ProgressBar : Control
{
    public Widget? Foreground { get; set; }
    public Widget? Background { get; set; }

    public BarDirection Direction { get; set; }

    /// <summary>Runs after every change of the value, once the bar has been created.</summary>
    public CallbackList Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            var clamped = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == clamped)
                return;

            field = clamped;
            if (!IsCreated)
                return;

            Refresh();
            Changed.Run();
        }
    }

    /// <summary>The foreground at its full length, in the space of its parent.</summary>
    private Rect Track { get; set; }

    private bool IsVertical => Direction is BarDirection.BottomToTop or BarDirection.TopToBottom;

    private bool IsReversed => Direction is BarDirection.RightToLeft or BarDirection.TopToBottom;

    protected override void OnCreate()
    {
        if (Foreground is not null)
        {
            Foreground.FollowAnchor();
            Foreground.Anchor = null;
            Track = Foreground.Area.Moved(Foreground.Transform.LocalPosition.AsVector2());
        }

        Refresh();
    }

    /// <summary>Brings the widgets in line with the value.</summary>
    protected virtual void Refresh()
    {
        // Shorter than it is thick, a bar with round ends would be squashed.
        var shortest = Math.Min(Track.Width, Track.Height) / Math.Max(Math.Max(Track.Width, Track.Height), 1);
        ShowStretch(0, Math.Max(Value, Foreground is PictureWidget { Kind: FillKind.Sliced } ? shortest : 0));
        Foreground?.Enabled = Value > 0;
    }

    /// <summary>Lays the foreground over the part of the track between two values.</summary>
    protected void ShowStretch(float from, float to)
    {
        if (Foreground is null)
            return;

        var area = Rect.Spanning(Track.PointAt(Across(from, 0)), Track.PointAt(Across(to, 1)));
        Foreground.Size = area.Size;
        Foreground.Transform.LocalPosition = new Vector3(area.PointAt(Foreground.Pivot.Fraction()), 0);
    }

    /// <summary>The value, not clamped, at whose place on the track a point in UI units lies.</summary>
    protected float ValueAt(Vector2 point)
    {
        if (Foreground?.Transform.Parent is not { } space || Track.IsEmpty)
            return Value;

        var fraction = (space.ToLocal(new Vector3(point, 0)).AsVector2() - Track.Min) / Track.Size;
        var along = IsVertical ? fraction.Y : fraction.X;
        return IsReversed ? 1 - along : along;
    }

    private Vector2 Across(float value, float sideways)
    {
        var along = IsReversed ? 1 - value : value;
        return IsVertical ? new Vector2(sideways, along) : new Vector2(along, sideways);
    }
}
