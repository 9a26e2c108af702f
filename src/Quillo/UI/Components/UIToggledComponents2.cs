namespace Quillo.UI;

/// <summary>
/// Shows some objects while the toggle on its object is on, and others while it is off.
/// </summary>
[Unreached]
public sealed class UIToggledComponents2 : Behaviour
{
    public List<SceneObject> activate = [];
    public List<SceneObject> deactivate = [];

    public void Toggle()
    {
        if (!Enabled)
            return;

        var isOn = (Widgets.Toggle.Current ?? Owner.Require<Toggle>()).Value;
        activate.ForEach(item => item.ToggleActive(isOn));
        deactivate.ForEach(item => item.ToggleActive(!isOn));
    }

    protected override void OnCreate() => Owner.Require<Toggle>().Changed.Add(Toggle);
}
