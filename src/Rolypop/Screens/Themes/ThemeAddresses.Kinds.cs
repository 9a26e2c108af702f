namespace Rolypop.Screens;

// What a list is that holds no text of addresses at all. It comes as text decoded as UTF-8, in which every byte that
// is no part of a character stands as U+FFFD, so a file's signature is looked for as it reads after that decoding.
public static partial class ThemeAddresses
{
    /// <summary>As far into a list as its kind is looked for.</summary>
    private const int KindPrefix = 1024;

    /// <summary>The list's toast and why, for one that is a picture, a packed file or no text; null for text.</summary>
    private static ThemeRefusal? KindRefusal(string text)
    {
        var start = text.AsSpan(0, Math.Min(text.Length, KindPrefix));
        return start switch
        {
            ['\uFFFD', 'P', 'N', 'G', ..] => new("@g.theme.data.picture", "it is a PNG picture, not a text"),
            ['\uFFFD', '\uFFFD', '\uFFFD', ..] when IsJpegStart(start) =>
                new("@g.theme.data.picture", "it is a JPEG picture, not a text"),
            ['\u001F', '\uFFFD', '\u0008', ..] => new("@g.theme.data.packed", "it came packed with gzip"),
            _ when IsWideText(start) =>
                new("@g.theme.data.text", "it is UTF-16 text with no byte-order mark, which is not read"),
            _ when IsBinary(start) => new("@g.theme.data.text", "it is no text: many of its bytes are not UTF-8"),
            _ => null,
        };
    }

    /// <summary>A JPEG file's start, FF D8 FF, and the name of the first segment that cameras write.</summary>
    private static bool IsJpegStart(ReadOnlySpan<char> start)
    {
        var header = start[..Math.Min(start.Length, 16)];
        return header.Contains("JFIF", StringComparison.Ordinal) || header.Contains("Exif", StringComparison.Ordinal);
    }

    /// <summary>Text of two bytes a character, where the zero high byte of every Latin letter reads as a NUL.</summary>
    private static bool IsWideText(ReadOnlySpan<char> start) => start.Count('\0') * 3 > start.Length;

    /// <summary>More than one character in eight is a byte that no text holds.</summary>
    private static bool IsBinary(ReadOnlySpan<char> start)
    {
        var foreign = 0;
        foreach (var character in start)
        {
            if (character == '\uFFFD' || (char.IsControl(character) && !char.IsWhiteSpace(character)))
                foreign++;
        }

        return foreign * 8 > start.Length;
    }
}
