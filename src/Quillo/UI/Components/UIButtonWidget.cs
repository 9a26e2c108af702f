namespace Quillo.UI;

/// <summary>
/// A button that shows another object in each state, and the normal one in a state that has none.
/// </summary>
[Unreached]
public class UIButtonWidget : Button
{
    public SceneObject? normalWidget;
    public SceneObject? hoverWidget;
    public SceneObject? pressedWidget;
    public SceneObject? disabledWidget;

    public override void SetState(ButtonState state, bool immediate)
    {
        base.SetState(state, immediate);
        foreach (var widget in (ReadOnlySpan<SceneObject?>)[normalWidget, hoverWidget, pressedWidget, disabledWidget])
            widget?.SetActive(false);
        WidgetOf(state)?.SetActive(true);
    }

    private SceneObject? WidgetOf(ButtonState state) => state switch
    {
        ButtonState.Normal => normalWidget,
        ButtonState.Hover => hoverWidget ?? normalWidget,
        ButtonState.Pressed => pressedWidget ?? normalWidget,
        ButtonState.Disabled => disabledWidget ?? normalWidget,
        _ => null,
    };
}
