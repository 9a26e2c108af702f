namespace Quillo.UI;

/// <summary>A binder of a flag, which it can turn round.</summary>
[Unreached]
public abstract class FlagBinder : DataSetter<bool>
{
    public bool reversed;

    protected sealed override void OnValueChanged(bool newValue) => Apply(newValue != reversed);

    protected abstract void Apply(bool isOn);
}
