namespace Quillo.UI;

/// <summary>
/// The resolutions at which cameras use only part of the screen. The first matching rule holds.
/// </summary>
[Unreached]
public sealed class ViewportConfig : SingletonSO<ViewportConfig>
{
    public ViewportRule[] rules = [];
}
