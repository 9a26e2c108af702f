namespace Quillo.UI;

/// <summary>Publishes the input that no widget takes, and makes a pinch of a drag with two fingers.</summary>
public sealed class FallThroughCatcher : SingletonMB<FallThroughCatcher>, IInputReceiver
{
    private float initialDistanceOfPinch;

    public event Action<bool>? onPress;
    public event Action? onPressStart;
    public event Action? onPressEnd;
    public event Action<bool>? onSelect;
    public event Action? onClick;
    public event Action? onDoubleClick;
    public event Action? onDragStart;
    public event Action? onDragEnd;
    public event Action<Vector2>? onDrag;
    public event Action<SceneObject>? onDragOver;
    public event Action<SceneObject>? onDragOut;
    public event Action<SceneObject>? onDrop;

    /// <summary>
    /// The distance between the two fingers, as a multiple of what it was when the pinch began.
    /// </summary>
    public event Action<float>? onPinch;

    public event Action? onPinchStart;
    public event Action? onPinchEnd;
    public event Action<bool>? onHover;
    public event Action<float>? onScroll;
    public event Action<Key>? onKey;
    public event Action<string>? onInput;
    public event Action? onSubmit;
    public event Action<bool>? onTooltip;

    public bool isRunningPinch { get; private set; }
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
