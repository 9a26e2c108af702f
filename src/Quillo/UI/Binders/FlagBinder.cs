namespace Quillo.UI;

/// <summary>A binder of a flag, which it can turn round. Nothing that this game runs uses it.</summary>
public abstract class FlagBinder : DataSetter<bool>
{
    public bool reversed;

    protected sealed override void OnValueChanged(bool newValue) => Apply(newValue != reversed);

    protected abstract void Apply(bool isOn);
}
