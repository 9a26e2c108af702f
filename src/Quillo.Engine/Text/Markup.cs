using System.Globalization;

namespace Quillo.Engine.Text;

/// <summary>
/// The tags of a text: "[RRGGBB]" to "[-]" for a colour, which may nest, and "[b]" to "[/b]" for bold.
/// </summary>
internal static class Markup
{
    private const int ColorTagLength = 8;

    /// <summary>
    /// Appends each character to be shown and its style, until there are enough. Brackets that are no tag are shown.
    /// </summary>
    /// <param name="isFull">Asked before each character; once it answers true, the rest is left.</param>
    /// <returns>Whether any of the text was left.</returns>
    public static bool Read(ReadOnlySpan<char> text, List<char> characters, List<Emphasis> styles, Func<bool> isFull)
    {
        using var colors = ScratchList<Color>.Rent();
        var bold = false;
        while (!text.IsEmpty)
        {
            var length = ReadTag(text, colors.Items, ref bold);
            if (length == 0)
            {
                if (isFull())
                    return true;
                characters.Add(text[0]);
                styles.Add(new Emphasis(colors.Items is [.., var color] ? color : null, bold));
            }

            text = text[Math.Max(length, 1)..];
        }

        return false;
    }

    /// <summary>Applies the tag that the text starts with, and answers its length; 0 when there is none.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, List<Color> colors, ref bool bold)
    {
        switch (text)
        {
            case ['[', 'b', ']', ..]:
                bold = true;
                return "[b]".Length;
            case ['[', '/', 'b', ']', ..]:
                bold = false;
                return "[/b]".Length;
            case ['[', '-', ']', ..] when colors.Count > 0:
                colors.RemoveAt(colors.Count - 1);
                return "[-]".Length;
            case ['[', _, _, _, _, _, _, ']', ..] when int.TryParse(
                text[1..(ColorTagLength - 1)],
                NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb):
                colors.Add(Color.FromRgb(rgb));
                return ColorTagLength;
            default:
                return 0;
        }
    }
}
