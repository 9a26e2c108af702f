namespace Quillo.Widgets;

/// <summary>A finger, or the mouse button, from going down to coming up.</summary>
public sealed class Pointer
{
    /// <summary>How far a press may wander, in UI units, before it is a drag.</summary>
    public const float DragThreshold = 20;

    private readonly IDragSurface? surface;
    private bool surfaceHasDrag;
    private SceneObject? under;

    internal Pointer(int finger, Vector2 screenPosition)
    {
        Finger = finger;
        ScreenPosition = screenPosition;
        Position = PressPosition = InputRouter.ToWorld(screenPosition);
        under = InputRouter.TargetAt(Position);
        surface = under?.FindAbove<IDragSurface>();
        Pressed = Surface is { IsRushing: true } ? null : under;
    }

    public int Finger { get; }

    /// <summary>In pixels from the screen's lower left corner.</summary>
    public Vector2 ScreenPosition { get; private set; }

    /// <summary>In UI units.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; }

    /// <summary>The object that it went down on, unless a surface has taken the press or the drag over.</summary>
    public SceneObject? Pressed { get; private set; }

    public bool IsDragging { get; private set; }

    private IDragSurface? Surface => surface is Component { IsLive: true } ? surface : null;

    internal void Press()
    {
        Surface?.OnTouched(true);
        Pressed.Send(static receiver => receiver.OnPress(true));
    }

    internal void MoveTo(Vector2 screenPosition)
    {
        if (screenPosition == ScreenPosition)
            return;

        var before = IsDragging ? Position : PressPosition;
        ScreenPosition = screenPosition;
        Position = InputRouter.ToWorld(screenPosition);
        if (!IsDragging && Vector2.Distance(Position, PressPosition) > DragThreshold)
            BeginDrag();
        if (IsDragging)
            Drag(Position - before);
    }

    /// <summary>Answers the object that was clicked, if any.</summary>
    internal SceneObject? Release()
    {
        var target = InputRouter.TargetAt(Position);
        if (IsDragging)
            EndDrag(target);

        Pressed.Send(static receiver => receiver.OnPress(false));
        Surface?.OnTouched(false);

        // A control forgives a shaky hand; for anything else a drag is not a click.
        return target == Pressed && (!IsDragging || target?.Find<Control>() is not null) ? target : null;
    }

    private void BeginDrag()
    {
        IsDragging = true;
        surfaceHasDrag = Pressed?.Components.Any(static part => part is IInputReceiver { KeepsDrags: true }) != true
            && Surface?.TryBeginDrag(Position - PressPosition) == true;
        if (surfaceHasDrag)
        {
            Pressed.Send(static receiver => receiver.OnPress(false));
            Pressed = null;
        }

        Pressed.Send(static receiver => receiver.OnDragStart());
    }

    private void Drag(Vector2 delta)
    {
        if (surfaceHasDrag)
            Surface?.OnDragged(delta);
        if (Pressed is null)
            return;

        Pressed.Send(delta, static (receiver, delta) => receiver.OnDrag(delta));
        var target = InputRouter.TargetAt(Position);
        if (target == under)
            return;

        under.Send(Pressed, static (receiver, dragged) => receiver.OnDragOut(dragged));
        under = target;
        under.Send(Pressed, static (receiver, dragged) => receiver.OnDragOver(dragged));
    }

    private void EndDrag(SceneObject? target)
    {
        if (surfaceHasDrag)
            Surface?.OnDragEnded();

        Pressed.Send(static receiver => receiver.OnDragEnd());
        if (Pressed is not null && target != Pressed)
            target.Send(Pressed, static (receiver, dragged) => receiver.OnDrop(dragged));
    }
}
