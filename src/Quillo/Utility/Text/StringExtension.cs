using System.Diagnostics.CodeAnalysis;
using System.Globalization;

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
    /// At most the first <paramref name="most"/> characters, ending after a whole text element, so that a letter
    /// keeps its marks and a pair of surrogates stays whole. Only an element longer than that is itself cut.
    /// </summary>
    public static string ShortenedTo(this string str, int most)
    {
        if (str.Length <= most)
            return str;

        // The character after the end, which may be a pair, is enough to tell whether an element ends there.
        var within = str.AsSpan(0, Math.Min(most + 2, str.Length));
        var end = 0;
        for (var next = 0; next <= most; next += StringInfo.GetNextTextElementLength(within[next..]))
            end = next;

        if (end == 0)
            end = char.IsLowSurrogate(str[most]) && most > 0 ? most - 1 : most;
        return str[..end];
    }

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
