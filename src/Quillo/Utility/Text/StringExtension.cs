using System.Diagnostics.CodeAnalysis;

namespace Quillo.Utility;

/// <summary>Cuts texts, and reads them as number lists, colours, vectors and rotations.</summary>
public static partial class StringExtension
{
    /// <summary>The first characters, as many as there are; the sign of the length is ignored.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? Left(this string? str, int length) => str?[..Fit(length, str)];

    /// <summary>The last characters, as many as there are; the sign of the length is ignored.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? Right(this string? str, int length) => str?[^Fit(length, str)..];

    /// <summary>
    /// The text without <paramref name="start"/> at its beginning, removed once.
    /// </summary>
    [Unreached]
    public static string EnsureNotStartWith(this string str, string start) =>
        str.StartsWith(start, StringComparison.Ordinal) ? str[start.Length..] : str;

    [Unreached]
    public static float[] ToFloatArray(this string str) =>
        Array.ConvertAll(str.Split(','), part => PlainText.ParseFloat(part));

    /// <summary>
    /// Comma-separated integers or, in a text with no comma, one for each digit.
    /// </summary>
    [Unreached]
    public static int[] ToIntArray(this string str) => str.Contains(',')
        ? Array.ConvertAll(str.Split(','), part => PlainText.ParseInt(part))
        : [.. str.Select(digit => PlainText.ParseInt([digit]))];

    /// <summary>
    /// The colour of an HTML colour text; transparent black when it is none.
    /// </summary>
    [Unreached]
    public static Color ToColor(this string? color) => Color.TryParseHtml(color, out var parsed) ? parsed : Color.Clear;

    private static int Fit(long length, string str) => (int)Math.Min(Math.Abs(length), str.Length);
}
