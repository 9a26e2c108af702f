using System.Runtime.InteropServices;

namespace Quillo.Widgets;

/// <summary>Hands each frame's input to the frontmost hit area under it, and the keys to the selected object.</summary>
public static class InputRouter
{
    private const double DoubleClickTime = 0.35;

    private static readonly PerLaunch<RouterState> state = new(() => new RouterState());

    /// <summary>The object that gets whatever hits nothing.</summary>
    public static SceneObject? CatchAll
    {
        get => State.CatchAll.IsAlive() ? State.CatchAll : null;
        set => State.CatchAll = value;
    }

    /// <summary>The pointers that are down, oldest first. One that is being released no longer counts.</summary>
    public static ReadOnlySpan<Pointer> Pointers => CollectionsMarshal.AsSpan(State.Pointers);

    /// <summary>The pointer whose message is being delivered.</summary>
    public static Pointer? Current => State.Current;

    public static InputScheme Scheme => Controls.UsesMouse ? InputScheme.Mouse : InputScheme.Touch;

    /// <summary>The object that has the keyboard.</summary>
    public static SceneObject? Selected
    {
        get => State.Selected is { IsActiveInHierarchy: true } selected ? selected : null;
        set
        {
            var before = Selected;
            if (before == value)
                return;

            State.Selected = value;
            before.Send(static receiver => receiver.OnSelect(false));
            value.Send(static receiver => receiver.OnSelect(true));
        }
    }

    /// <summary>While set, it alone hears the back key: for something that covers every screen.</summary>
    public static Action? BackTaker
    {
        get => State.BackTaker;
        set => State.BackTaker = value;
    }

    /// <summary>Whether the back key was pressed in this frame, and not merely to leave a text field.</summary>
    public static bool BackPressed
    {
        get
        {
            Route();
            return Controls.BackPressed && State.FrameOfTakenBack != Clock.Frame;
        }
    }

    private static RouterState State => state.Value;

    /// <summary>The frontmost hit area at a point given in UI units.</summary>
    public static Element? HitTest(Vector2 point)
    {
        var panels = PanelOrder.BackToFront;
        for (var i = panels.Length - 1; i >= 0; i--)
        {
            if (panels[i].HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>A screen point in UI units.</summary>
    public static Vector2 ToWorld(Vector2 screenPoint) =>
        Camera.For(Layer.UI)?.ScreenToWorld(screenPoint).AsVector2() ?? screenPoint;

    internal static SceneObject? TargetAt(Vector2 point) => HitTest(point)?.Owner ?? CatchAll;

    /// <summary>Takes the keyboard from an object, even a hidden one, which would have it back when shown.</summary>
    internal static void Deselect(SceneObject target)
    {
        if (State.Selected != target)
            return;

        State.Selected = null;
        target.Send(static receiver => receiver.OnSelect(false));
    }

    /// <summary>Keeps this frame's back key from also closing a screen.</summary>
    internal static void TakeBack() => State.FrameOfTakenBack = Clock.Frame;

    /// <summary>Delivers this frame's input, unless that has been done.</summary>
    internal static void Route()
    {
        if (State.RoutedFrame == Clock.Frame)
            return;

        State.RoutedFrame = Clock.Frame;
        foreach (var touch in Controls.Touches)
            Guard.Run(touch, RouteTouch);
        State.Current = null;

        DropLostPointers();
        RouteMouse();
        foreach (var stroke in Controls.Strokes)
            RouteKey(stroke);
    }

    private static void RouteTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            var pressed = State.Current = new Pointer(touch.Finger, touch.Position);
            State.Pointers.Add(pressed);
            Selected = pressed.Pressed;
            pressed.Press();
        }
        else if (FindPointer(touch.Finger) is { } pointer)
        {
            State.Current = pointer;
            pointer.MoveTo(touch.Position);
            if (touch.Phase == TouchPhase.Ended)
            {
                State.Pointers.Remove(pointer);
                Click(pointer.Release(), pointer.Position);
            }
        }
    }

    private static void Click(SceneObject? target, Vector2 position)
    {
        var last = State.LastClick;
        var isSecond = target == last.Target
            && Clock.RealNow - last.Time < DoubleClickTime
            && Vector2.Distance(position, last.Position) <= Pointer.DragThreshold;
        State.LastClick = (isSecond ? null : target, Clock.RealNow, position);
        target.Send(static receiver => receiver.OnClick());
        if (isSecond)
            target.Send(static receiver => receiver.OnDoubleClick());
    }

    // A finger may come up during a frame in which no root routes the input, as in a scene without one.
    private static void DropLostPointers()
    {
        if (Controls.FingersDown.IsEmpty)
            State.Pointers.Clear();
    }

    private static void RouteMouse()
    {
        var target = Controls.UsesMouse && Controls.Pointer is { } point ? TargetAt(ToWorld(point)) : null;
        if (Pointers.IsEmpty)
            State.Hovering.Update(target);
        if (Controls.Wheel == 0)
            return;

        target.Send(Controls.Wheel, static (receiver, notches) => receiver.OnWheel(notches));
        if (target?.FindAbove<IDragSurface>() is { } surface and Component { IsLive: true })
            surface.OnWheelTurned(Controls.Wheel);
    }

    private static void RouteKey(KeyStroke stroke)
    {
        if (stroke.Key == Key.Back && BackTaker is not null)
        {
            TakeBack();
            Guard.Run(BackTaker);
            return;
        }

        var target = Selected ?? CatchAll;
        if (stroke.Key == Key.Text)
            target.Send(stroke.Text, static (receiver, text) => receiver.OnText(text));
        else
            target.Send(stroke, static (receiver, stroke) => receiver.OnKey(stroke));

        if (stroke.Key == Key.Enter)
            target.Send(static receiver => receiver.OnSubmit());
    }

    private static Pointer? FindPointer(int finger)
    {
        foreach (var pointer in Pointers)
        {
            if (pointer.Finger == finger)
                return pointer;
        }

        return null;
    }

    private sealed class RouterState
    {
        public List<Pointer> Pointers { get; } = [];
        public Hovering Hovering { get; } = new();
        public SceneObject? CatchAll { get; set; }
        public SceneObject? Selected { get; set; }
        public Action? BackTaker { get; set; }
        public Pointer? Current { get; set; }
        public (SceneObject? Target, double Time, Vector2 Position) LastClick { get; set; }
        public int RoutedFrame { get; set; } = -1;
        public int FrameOfTakenBack { get; set; } = -1;
    }
}
