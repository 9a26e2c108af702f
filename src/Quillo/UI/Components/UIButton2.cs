namespace Quillo.UI;

/// <summary>
/// A button that shows one object while it can be used and another while it cannot.
/// </summary>
[Unreached]
public class UIButton2 : Button
{
    public SceneObject? normalWidget;
    public SceneObject? disabledWidget;

    public override void SetState(ButtonState state, bool immediate)
    {
        var before = State;
        base.SetState(state, immediate);
        if (State == before)
            return;

        normalWidget?.ToggleActive(State != ButtonState.Disabled);
        disabledWidget?.ToggleActive(State == ButtonState.Disabled);
    }

    protected override void OnDisable()
    {
        if (State is not (ButtonState.Normal or ButtonState.Disabled))
            SetState(ButtonState.Normal, immediate: true);
        if (TintTarget?.Owner.Find<ColorTweener>() is { } tween)
            (tween.Value, tween.Enabled) = (DefaultColor, false);
    }
}
