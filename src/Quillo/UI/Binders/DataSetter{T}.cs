namespace Quillo.UI;

/// <summary>A binder that takes its values as one type, converting those of another.</summary>
public class DataSetter<T> : DataSetter
{
    protected override void OnValueChanged(object? newValue, object? oldValue)
    {
        OnValueChanged(newValue is T value ? value : Converted(newValue));
        _onChanged.Dispatch();
    }

    protected virtual void OnValueChanged(T? newValue)
    {
    }

    private static T? Converted(object? value)
    {
        try
        {
            return ReflectionUtil.GetValue<T>(value);
        }
        catch (InvalidCastException failure)
        {
            Log.Warning($"[QUILLO::DataSetter<T>] OnValueChanged:: Couldn't convert new value '{value}' "
                + $"to type '{typeof(T).Name}', using default value: {failure.Message}");
            return default;
        }
    }
}
