namespace Quillo.UI;

/// <summary>
/// Switches an object on and off. To switch its own back on, it needs to be kept live.
/// </summary>
[Unreached]
public sealed class BindObjectToggle : FlagBinder
{
    public required SceneObject go;

    protected override void Apply(bool isOn) => go.SetActive(isOn);
}
