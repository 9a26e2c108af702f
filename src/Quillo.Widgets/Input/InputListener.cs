namespace Quillo.Widgets;

/// <summary>Lets code elsewhere hear of the input that hits an object. Each handler can be set or added to.</summary>
public sealed class InputListener : Component, IInputReceiver
{
    public Action<bool>? Pressed { get; set; }
    public Action<Vector2>? Dragged { get; set; }

    public bool KeepsDrags { get; set; }

    /// <summary>The object's listener, added if it has none. The object's widget becomes a hit area.</summary>
    public static InputListener On(SceneObject target)
    {
        target.Find<Widget>()?.TakesInput = true;
        return target.Find<InputListener>() ?? target.Add<InputListener>();
    }

    void IInputReceiver.OnPress(bool isDown) => Pressed?.Invoke(isDown);

    void IInputReceiver.OnDrag(Vector2 delta) => Dragged?.Invoke(delta);
}
