using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quillo.Engine.Logging;

/// <summary>
/// Keeps a text to one line of the log, whatever it holds, and reading one way. Much of what is logged came from
/// outside: a line break in it could forge an entry, an escape code or a NUL would reach the console as it stands,
/// a bidi control could turn the rest of its line around in a viewer, and a backslash of its own could pass for
/// an escape. Half of a surrogate pair, which no file's encoding can hold, is written as an escape too.
/// </summary>
internal static class LogText
{
    // A cut text ends with this, and keeps room enough for it.
    private const string CutNote = "… ({0:N0} more characters)";
    private const int CutNoteRoom = 40;

    // A surrogate may start a format character beyond the first plane, or stand alone: either is looked at on its own.
    private static readonly SearchValues<char> MayBeEscaped = SearchValues.Create(
        [.. Enumerable.Range(0, char.MaxValue + 1).Select(code => (char)code).Where(MayBeEscapedAt)]);

    /// <summary>
    /// Writes every control and format character, the Unicode line and paragraph separators, each unpaired surrogate
    /// and the backslash as a visible escape such as <c>\n</c>, <c>\x1B</c>, <c>\u202E</c>, <c>\uD800</c> or
    /// <c>\\</c>. A text without them comes back as it was.
    /// </summary>
    public static string Escape(string text) => Escape(text, int.MaxValue);

    /// <summary>
    /// Escapes as <see cref="Escape(string)"/> does, and cuts what would be longer than <paramref name="most"/>
    /// characters after a whole character, ending it with how many characters of the text were left out. A bound
    /// below twice the room of that ending is raised to it, so that a cut text always keeps some of its start.
    /// </summary>
    /// <param name="lineBreak">
    /// For lines that the log wrote itself, such as a stack: what stands for each line feed between them. Their
    /// backslashes are theirs, and are left as they are.
    /// </param>
    public static string Escape(string text, int most, string? lineBreak = null) =>
        text.Length <= most && !text.AsSpan().ContainsAny(MayBeEscaped)
            ? text
            : EscapeEach(text, Math.Max(most, 2 * CutNoteRoom), lineBreak);

    private static string EscapeEach(string text, int most, string? lineBreak)
    {
        var escaped = new StringBuilder(Math.Min(text.Length, most) + 16);
        var (written, length, cutAt) = (0L, 0, -1);
        for (var index = 0; index < text.Length; index += length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out length);
            var piece = EscapeOf(text.AsSpan(index, length), character, lineBreak);
            written += piece.Length;
            if (written > most)
                return escaped.AppendFormat(CultureInfo.InvariantCulture, CutNote, text.Length - cutAt).ToString();

            // Until the text is known to be too long, it is written up to where a cut would leave room for the note.
            if (cutAt >= 0 || written > most - CutNoteRoom)
                cutAt = cutAt >= 0 ? cutAt : index;
            else
                escaped.Append(piece);
        }

        return cutAt < 0
            ? escaped.ToString()
            : escaped.Append(EscapeEach(text[cutAt..], int.MaxValue, lineBreak)).ToString();
    }

    private static ReadOnlySpan<char> EscapeOf(ReadOnlySpan<char> source, Rune character, string? lineBreak)
    {
        if (source is ['\\'])
            return lineBreak is null ? @"\\" : source;
        if (source is ['\n'] && lineBreak is not null)
            return lineBreak;
        if (source is [var half] && char.IsSurrogate(half))
            return string.Create(CultureInfo.InvariantCulture, $@"\u{(int)half:X4}");
        if (source.Length == 1 ? !IsEscaped(source[0]) : Rune.GetUnicodeCategory(character) != UnicodeCategory.Format)
            return source;

        return character.Value switch
        {
            0 => @"\0",
            '\t' => @"\t",
            '\n' => @"\n",
            '\r' => @"\r",
            < 0x100 => string.Create(CultureInfo.InvariantCulture, $@"\x{character.Value:X2}"),
            < 0x10000 => string.Create(CultureInfo.InvariantCulture, $@"\u{character.Value:X4}"),
            _ => string.Create(CultureInfo.InvariantCulture, $@"\U{character.Value:X8}"),
        };
    }

    private static bool MayBeEscapedAt(char c) => char.IsSurrogate(c) || IsEscaped(c);

    /// <summary>Whether a character of the first plane, not a surrogate, is written as an escape.</summary>
    private static bool IsEscaped(char c) => c is '\\' or '\u2028' or '\u2029'
        || char.IsControl(c) || char.GetUnicodeCategory(c) == UnicodeCategory.Format;
}
