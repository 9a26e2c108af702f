namespace Quillo.UI;

/// <summary>Keeps a toggle at a flag's value.</summary>
[Unreached]
public sealed class BindUIToggle : FlagBinder
{
    public required Toggle uiToggle;

    protected override void Apply(bool isOn) => uiToggle.Value = isOn;
}
