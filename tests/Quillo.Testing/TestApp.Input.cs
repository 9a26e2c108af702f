namespace Quillo.Testing;

// What a player does. Points are screen pixels from the lower left corner, and each action takes a frame.
public partial class TestApp
{
    /// <summary>The screen point at fractions of the picture's width and height, counted from its upper left.</summary>
    public Vector2 PointAt(float across, float down) => Host.Display.Size * new Vector2(across, 1 - down);

    public void Press(Vector2 point, int finger = Touch.Mouse) => Send(new Touch(finger, TouchPhase.Began, point));

    public void MoveTo(Vector2 point, int finger = Touch.Mouse) => Send(new Touch(finger, TouchPhase.Moved, point));

    public void Release(Vector2 point, int finger = Touch.Mouse) => Send(new Touch(finger, TouchPhase.Ended, point));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>A tap that begins and ends within the next frame, which this call does not run.</summary>
    public void QueueTap(Vector2 point)
    {
        Host.Input.Send(InputEvent.Of(new Touch(Touch.Mouse, TouchPhase.Began, point)));
        Host.Input.Send(InputEvent.Of(new Touch(Touch.Mouse, TouchPhase.Ended, point)));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    public void TurnWheel(Vector2 point, float notches) => Send(InputEvent.Wheel(point, notches));

    public void PressKey(Key key, bool shift = false, bool byWord = false) =>
        Send(InputEvent.Of(new KeyStroke(key, shift, byWord)));

    public void PressBack() => PressKey(Key.Back);

    public void Type(string text) => Send(InputEvent.Of(KeyStroke.Typed(text)));

    public void Minimise() => Send(InputEvent.Pause);

    public void Restore() => Send(InputEvent.Resume);

    public void Send(InputEvent input)
    {
        Host.Input.Send(input);
        Step();
    }

    private void Send(Touch touch) => Send(InputEvent.Of(touch));
}
