/*
 * Typed view over the one object that the base stores: the setter goes through the base property,
 * so its equality check and change event still apply.
 */
namespace Quillo.Infrastructure;

/// <inheritdoc/>
public class PropertyData<T> : PropertyData
{
    public PropertyData()
    {
    }

    public PropertyData(T value)
        : base(value)
    {
    }

    /// <summary>The type's default while nothing is stored.</summary>
    [Unreached]
    public new T? Value
    {
        get => base.Value is { } stored ? (T)stored : default;
        set => base.Value = value;
    }

    [Unreached]
    public void SetValue(T value) => Value = value;
}
