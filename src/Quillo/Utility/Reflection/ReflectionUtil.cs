using System.Globalization;

namespace Quillo.Utility;

/// <summary>Converts untyped values, such as those bound to a widget, to the type that is wanted.</summary>
public static class ReflectionUtil
{
    private static readonly Type BIG_INTEGER_TYPE = typeof(BigInteger);
    private static readonly Type STRING_TYPE = typeof(string);

    /// <summary>The converted value; the type's zero for null; the value itself when it does not convert.</summary>
    public static object? ConvertValue(Type type, object? rawValue)
    {
        if (rawValue is null)
            return type.IsValueType ? Activator.CreateInstance(type) : null;

        return TryConvertValue(rawValue, type, out var converted) ? converted : rawValue;
    }

    /// <summary>Converts between the primitive types. A big integer becomes the amount text that players see.</summary>
    public static bool TryConvertValue(object? rawValue, Type type, out object? convertedValue)
    {
        try
        {
            convertedValue = ChangeType(rawValue, type);
            return true;
        }
        catch (Exception)
        {
            // A value's own conversion may fail in any way it likes; the caller only asks whether it worked.
            convertedValue = null;
            return false;
        }
    }

    /// <exception cref="InvalidCastException">The value is of another type and does not convert.</exception>
    public static T? GetValue<T>(object? rawValue)
    {
        try
        {
            return (T?)ConvertValue(typeof(T), rawValue);
        }
        catch (InvalidCastException failure)
        {
            throw new InvalidCastException(
                $"Can't cast value '{PlainText.Of(rawValue)}' to type '{typeof(T).Name}'", failure);
        }
    }

    private static object? ChangeType(object? value, Type type)
    {
        if (type == STRING_TYPE && value?.GetType() == BIG_INTEGER_TYPE)
            return ((BigInteger)value).FormatNumber();

        return type == STRING_TYPE && value is float or double
            ? PlainText.Of(value)
            : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }
}
