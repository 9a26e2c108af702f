using System.Globalization;

namespace Quillo.Utility;

/// <summary>The one way values are written to and read from stored texts, the same on every device.</summary>
public static class PlainText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven significant digits, and no sign on a zero.</summary>
    public static string Of(float value) => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>At most fifteen significant digits, and no sign on a zero.</summary>
    public static string Of(double value) => value == 0 ? "0" : value.ToString("G15", CultureInfo.InvariantCulture);

    // Without this overload a long would be written as a float.
    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Any value's text; null gives an empty one.</summary>
    public static string Of(object? value) => value switch
    {
        float number => Of(number),
        double number => Of(number),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>Exactly so many decimals, halves away from zero, and no sign on what rounds to zero.</summary>
    public static string WithDecimals<T>(T value, int decimals)
        where T : IFloatingPoint<T>
    {
        // This pattern rounds a half as it is written; "F3" and "N3" would round the binary fraction instead.
        var zero = decimals > 0 ? "0." + new string('0', decimals) : "0";
        var text = value.ToString(zero, CultureInfo.InvariantCulture);
        return text == "-" + zero ? zero : text;
    }

    /// <summary>Reads an int. A number that is too large is a <see cref="FormatException"/> like any other.</summary>
    public static int ParseInt(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{text}' is not a 32-bit integer.");

    /// <summary>Reads a float. A comma is an error here, so that "1,5" cannot pass for fifteen.</summary>
    public static float ParseFloat(ReadOnlySpan<char> text) =>
        float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
