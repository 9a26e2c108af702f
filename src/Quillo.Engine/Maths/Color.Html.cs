using System.Globalization;

namespace Quillo.Engine.Maths;

public readonly partial record struct Color
{
    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a web colour name, in any letter case.</summary>
    /// <returns>False, with <see cref="Clear"/>, for any other text.</returns>
    public static bool TryParseHtml(string? text, out Color color)
    {
        var parsed = text switch
        {
            null or "" => null,
            ['#', ..] => FromHexDigits(text.AsSpan(1)),
            _ => FromWebName(text),
        };
        color = parsed ?? Clear;
        return parsed.HasValue;
    }

    private static Color? FromHexDigits(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (3 or 4 or 6 or 8))
            return null;

        var (width, full) = digits.Length < 6 ? (1, 15f) : (2, 255f);
        Span<float> channels = [0, 0, 0, 1];
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var level))
                return null;
            channels[i] = level / full;
        }

        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }

    private static Color? FromWebName(string name)
    {
        // The table knows only the American spelling.
        var known = System.Drawing.Color.FromName(name.Replace("grey", "gray", StringComparison.OrdinalIgnoreCase));
        return known is { IsKnownColor: true, IsSystemColor: false } ? FromRgb(known.ToArgb(), known.A / 255f) : null;
    }
}
