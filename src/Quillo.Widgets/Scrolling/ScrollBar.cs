namespace Quillo.Widgets;

/// <summary>
/// A slider whose foreground is a stretch that travels along the track. The player drags the stretch or presses
/// the track. Both are hidden while there is nothing to scroll.
/// </summary>
public sealed class ScrollBar : Slider
{
    // The bar of a long list must stay large enough to take hold of.
    private const float ShortestStretch = 0.08f;

    // How far from the start of the stretch it is held.
    private float grip;

    public ScrollBar() => Direction = BarDirection.TopToBottom;

    /// <summary>The share of the content that the view shows.</summary>
    public float Size
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (IsCreated)
                Refresh();
        }
    } = 1;

    private float StretchLength => Math.Max(Size, ShortestStretch);

    private float StretchStart => Value * (1 - StretchLength);

    protected override void Refresh()
    {
        ShowStretch(StretchStart, StretchStart + StretchLength);
        Foreground?.Enabled = Size < 1;
        Background?.Enabled = Size < 1;
    }

    protected override void OnGrabbed(float valueAtPointer)
    {
        grip = valueAtPointer - StretchStart;
        if (grip < 0 || grip > StretchLength)
            grip = StretchLength / 2;
        OnDraggedTo(valueAtPointer);
    }

    protected override void OnDraggedTo(float valueAtPointer)
    {
        if (Size < 1)
            Value = (valueAtPointer - grip) / (1 - StretchLength);
    }
}
