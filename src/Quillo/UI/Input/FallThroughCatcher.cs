namespace Quillo.UI;

/// <summary>Publishes the input that no widget takes, and makes a pinch of a drag with two fingers.</summary>
public sealed class FallThroughCatcher : SingletonMB<FallThroughCatcher>, IInputReceiver
{
    private float initialDistanceOfPinch;

    [Unreached]
    public event Action<bool>? onPress;
    [Unreached]
    public event Action? onPressStart;
    [Unreached]
    public event Action? onPressEnd;
    [Unreached]
    public event Action<bool>? onSelect;
    public event Action? onClick;
    [Unreached]
    public event Action? onDoubleClick;
    [Unreached]
    public event Action? onDragStart;
    [Unreached]
    public event Action? onDragEnd;
    [Unreached]
    public event Action<Vector2>? onDrag;
    [Unreached]
    public event Action<SceneObject>? onDragOver;
    [Unreached]
    public event Action<SceneObject>? onDragOut;
    [Unreached]
    public event Action<SceneObject>? onDrop;

    /// <summary>
    /// The distance between the two fingers, as a multiple of what it was when the pinch began.
    /// </summary>
    [Unreached]
    public event Action<float>? onPinch;

    [Unreached]
    public event Action? onPinchStart;
    [Unreached]
    public event Action? onPinchEnd;
    [Unreached]
    public event Action<bool>? onHover;
    [Unreached]
    public event Action<float>? onScroll;
    [Unreached]
    public event Action<Key>? onKey;
    [Unreached]
    public event Action<string>? onInput;
    [Unreached]
    public event Action? onSubmit;
    [Unreached]
    public event Action<bool>? onTooltip;

    [Unreached]
    public bool isRunningPinch { get; private set; }
    [Unreached]
    public bool isRunningDrag { get; private set; }
    [Unreached]
    public bool isPressing { get; private set; }

    void IInputReceiver.OnPress(bool isDown)
    {
        isPressing = isDown;
        onPress?.Invoke(isDown);
        (isDown ? onPressStart : onPressEnd)?.Invoke();
        if (!isDown && isRunningPinch && InputRouter.Pointers.Length <= 1)
        {
            isRunningPinch = false;
            onPinchEnd?.Invoke();
        }
    }

    void IInputReceiver.OnDragStart() => onDragStart?.Invoke();

    void IInputReceiver.OnDrag(Vector2 delta)
    {
        // The first message carries the whole way from the press, and would make a follower jump.
        if (!isRunningDrag)
            isRunningDrag = true;
        else if (InputRouter.Pointers is [var first, var second, ..])
            Pinch(Vector2.Distance(first.ScreenPosition, second.ScreenPosition));
        else
            onDrag?.Invoke(delta);
    }

    void IInputReceiver.OnDragEnd()
    {
        isRunningDrag = false;
        onDragEnd?.Invoke();
    }

    void IInputReceiver.OnSelect(bool isSelected) => onSelect?.Invoke(isSelected);

    void IInputReceiver.OnClick() => onClick?.Invoke();

    void IInputReceiver.OnDoubleClick() => onDoubleClick?.Invoke();

    void IInputReceiver.OnDragOver(SceneObject dragged) => onDragOver?.Invoke(dragged);

    void IInputReceiver.OnDragOut(SceneObject dragged) => onDragOut?.Invoke(dragged);

    void IInputReceiver.OnDrop(SceneObject dragged) => onDrop?.Invoke(dragged);

    void IInputReceiver.OnHover(bool isOver) => onHover?.Invoke(isOver);

    void IInputReceiver.OnWheel(float notches) => onScroll?.Invoke(notches);

    void IInputReceiver.OnKey(KeyStroke stroke) => onKey?.Invoke(stroke.Key);

    void IInputReceiver.OnText(string text) => onInput?.Invoke(text);

    void IInputReceiver.OnSubmit() => onSubmit?.Invoke();

    void IInputReceiver.OnTooltip(bool show) => onTooltip?.Invoke(show);

    protected override void OnCreate() => InputRouter.CatchAll = Owner;

    private void Pinch(float distance)
    {
        if (!isRunningPinch)
        {
            (isRunningPinch, initialDistanceOfPinch) = (true, distance);
            onPinchStart?.Invoke();
        }

        // Two fingers on one spot give nothing to compare with; the pinch is measured from when they part.
        if (initialDistanceOfPinch == 0)
            initialDistanceOfPinch = distance;
        onPinch?.Invoke(initialDistanceOfPinch > 0 ? distance / initialDistanceOfPinch : 1);
    }
}
