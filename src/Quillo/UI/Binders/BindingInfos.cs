namespace Quillo.UI;

/// <summary>
/// The binding keys that a tool can offer to choose from. The program itself does not read them.
/// </summary>
[Unreached]
public sealed class BindingInfos : SingletonSO<BindingInfos>
{
    public List<BindingInfo> properties = [];

    public BindingInfo? this[string name] => properties.Find(property => property.name == name);
}
