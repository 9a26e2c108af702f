namespace Quillo.UI;

/// <summary>Enables a button, or shows it, while a flag is set.</summary>
[Unreached]
public sealed class BindUIButton : FlagBinder
{
    public required Button uiButton;
    public ControlType controlType = ControlType.toggleEnable;

    public enum ControlType
    {
        toggleActive,
        toggleEnable,
    }

    protected override void Apply(bool isOn)
    {
        if (controlType == ControlType.toggleEnable)
            uiButton.IsEnabled = isOn;
        else
            uiButton.Owner.SetActive(isOn);
    }
}
