/*
 * Joins components into text with a separator; they come as arrays so that 2D and 3D vectors share
 * the code.
 */
namespace Quillo.Utility;

/// <summary>Writes the components of a vector of any size as one short text.</summary>
internal static class VectorCode
{
    [Unreached]
    public static string Plain(float[] components, string separator) => components.Join(separator);

    /// <summary>
    /// Parsing the formatted text back to a float drops padding zeros, so -2.000 is written as -2.
    /// </summary>
    public static string WithPrecision(float[] components, int precision, string separator) => Array
        .ConvertAll(components, component => PlainText.ParseFloat(PlainText.WithDecimals(component, precision)))
        .Join(separator);

    /// <summary>
    /// Zip stops at the shorter array, so each component needs its own offset.
    /// </summary>
    [Unreached]
    public static string Whole(float[] components, int[] offsets, string separator) =>
        components.Zip(offsets, (component, offset) => (int)MathF.Round(component) + offset).ToArray().Join(separator);

    [Unreached]
    public static string Compact(float[] components, string separator, bool zeroIsNull)
    {
        // Rounding comes before the zero test, so 0.0004 counts as zero.
        var texts = components
            .Select(component => MathF.Round(component * 1000) * 0.001f)
            .Select(rounded => zeroIsNull && rounded == 0 ? "" : PlainText.Of(rounded))
            .ToArray();
        return texts.All(string.IsNullOrEmpty) ? "" : texts.Join(separator);
    }
}
