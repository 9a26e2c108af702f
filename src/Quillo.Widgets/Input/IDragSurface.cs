namespace Quillo.Widgets;

/// <summary>
/// A component, such as a scroll view, that hears of presses and the wheel on every hit area at or under its object,
/// and may take over the drags that begin there. Distances are in UI units.
/// </summary>
public interface IDragSurface
{
    /// <summary>Whether its content is flying past, so that a press is meant to catch it, not for a widget.</summary>
    bool IsRushing => false;

    /// <summary>A pointer went down on the surface's content, or came up again, after any drag has ended.</summary>
    void OnTouched(bool isDown);

    /// <summary>
    /// Asked once, when a press has travelled far enough to be a drag. After a yes, the pressed object is
    /// released without a click.
    /// </summary>
    bool TryBeginDrag(Vector2 travel);

    void OnDragged(Vector2 delta);

    void OnDragEnded();

    void OnWheelTurned(float notches);
}
