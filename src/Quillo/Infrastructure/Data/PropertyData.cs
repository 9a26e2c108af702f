namespace Quillo.Infrastructure;

/// <summary>Holds a value, and tells its listeners after it has stored a different one.</summary>
public class PropertyData(object? value = null) : IDataProvider
{
    public event DataContext.ValueChangedDelegate? onValueChanged;

    public object? Value
    {
        get;
        set
        {
            if (Equals(field, value))
                return;

            var oldValue = field;
            field = value;
            onValueChanged?.Invoke(value, oldValue);
        }
    } = value;

    public virtual void SetValue(object? value) => Value = value;
}
