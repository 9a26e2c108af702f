namespace Quillo.Widgets;

/// <summary>
/// Follows one finger that came down on this object's hit area, so never one that a button or a panel took.
/// The events give its screen point.
/// </summary>
public sealed class TouchGestures : Behaviour, IInputReceiver
{
    private Pointer? finger;

    public event Action<Vector2>? Started;

    /// <summary>Raised in every frame in which the finger is down, moving or not, its last included.</summary>
    public event Action<Vector2>? Held;

    public event Action<Vector2>? Ended;

    public void OnPress(bool isDown)
    {
        var pointer = InputRouter.Current!;
        if (isDown && finger is null)
        {
            finger = pointer;
            Started?.Invoke(pointer.ScreenPosition);
        }
        else if (!isDown && finger == pointer)
        {
            finger = null;
            Held?.Invoke(pointer.ScreenPosition);
            Ended?.Invoke(pointer.ScreenPosition);
        }
    }

    protected override void OnDisable() => finger = null;

    protected override void OnLateUpdate()
    {
        if (finger is not null)
            Held?.Invoke(finger.ScreenPosition);
    }
}
