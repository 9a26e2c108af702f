using System.Runtime.InteropServices;

namespace Quillo.Engine.Input;

/// <summary>What the player did since the last frame, in the order it happened.</summary>
public static class Controls
{
    /// <summary>What the accelerometer of an upright device reads at rest.</summary>
    public static readonly Vector3 RestingAcceleration = -Vector3.UnitY;

    private static readonly List<Touch> touches = [];
    private static readonly List<Touch> fingersDown = [];
    private static readonly List<KeyStroke> strokes = [];

    static Controls() => ProcessState.OnReset(() =>
    {
        ForgetLastFrame();
        fingersDown.Clear();
        Pointer = null;
        UsesMouse = true;
        Acceleration = RestingAcceleration;
    });

    /// <summary>This frame's touch starts, moves and ends. A quick tap is a start and an end in one frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The latest state of each finger that is down, oldest finger first.</summary>
    public static ReadOnlySpan<Touch> FingersDown => CollectionsMarshal.AsSpan(fingersDown);

    public static ReadOnlySpan<KeyStroke> Strokes => CollectionsMarshal.AsSpan(strokes);

    public static bool BackPressed { get; private set; }

    /// <summary>Where the mouse was last seen, in screen pixels.</summary>
    public static Vector2? Pointer { get; private set; }

    /// <summary>Whether the mouse, not a finger, was used last.</summary>
    public static bool UsesMouse { get; private set; } = true;

    /// <summary>How many notches the wheel turned this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The accelerometer's reading, in g.</summary>
    public static Vector3 Acceleration { get; private set; } = RestingAcceleration;

    internal static void Read(IInputSource source)
    {
        ForgetLastFrame();
        while (source.TryRead(out var input))
            Take(input);
    }

    private static void ForgetLastFrame()
    {
        touches.Clear();
        strokes.Clear();
        BackPressed = false;
        Wheel = 0;
    }

    private static void Take(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Touch:
                Track(input.Touch);
                break;
            case InputEventKind.Hover or InputEventKind.Wheel:
                Pointer = input.Vector.AsVector2();
                UsesMouse = true;
                Wheel += input.Vector.Z;
                break;
            case InputEventKind.Key:
                strokes.Add(input.Stroke);
                BackPressed |= input.Stroke.Key == Key.Back;
                break;
            case InputEventKind.Acceleration:
                Acceleration = input.Vector;
                break;
            case InputEventKind.Pause:
                LiftAllFingers();
                App.SetPaused(true);
                break;
            case InputEventKind.Resume:
                App.SetPaused(false);
                break;
            case InputEventKind.Quit:
                App.Quit();
                break;
        }
    }

    /// <summary>Keeps every finger's story in order: one start, any moves, one end.</summary>
    private static void Track(Touch touch)
    {
        var held = IndexOfFinger(touch.Finger);
        var begins = touch.Phase == TouchPhase.Began;
        if (begins == held >= 0 || App.IsPaused)
            return;

        if (begins)
            fingersDown.Add(touch);
        else if (touch.Phase == TouchPhase.Moved)
            fingersDown[held] = touch;
        else
            fingersDown.RemoveAt(held);

        touches.Add(touch);
        UsesMouse = touch.Finger == Touch.Mouse;
        if (UsesMouse)
            Pointer = touch.Position;
    }

    // A minimised window never hears of the release, and a press would stay down for ever.
    private static void LiftAllFingers()
    {
        while (fingersDown.Count > 0)
            Track(fingersDown[0] with { Phase = TouchPhase.Ended });
    }

    private static int IndexOfFinger(int finger)
    {
        for (var i = 0; i < fingersDown.Count; i++)
        {
            if (fingersDown[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
