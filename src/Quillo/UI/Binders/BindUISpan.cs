namespace Quillo.UI;

/// <summary>Makes room for a banner while a flag is set.</summary>
[Unreached]
public sealed class BindUISpan : FlagBinder
{
    public required UISpan uiSpan;

    protected override void Apply(bool isOn) => uiSpan.Apply(isOn);
}
