using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quillo.Engine.Logging;

/// <summary>
/// Keeps a text to one line of the log, whatever it holds. Much of what is logged came from outside, and a line break
/// in it could forge an entry, while an escape code or a NUL would reach the console as it stands.
/// </summary>
internal static class LogText
{
    private static readonly SearchValues<char> Controls = SearchValues.Create(
        [.. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(char.IsControl), '\u2028', '\u2029']);

    /// <summary>
    /// Writes every control character, and the Unicode line and paragraph separators, as a visible escape such as
    /// <c>\n</c> or <c>\x1B</c>. A text without them comes back as it was.
    /// </summary>
    public static string Escape(string text) =>
        text.AsSpan().ContainsAny(Controls) ? EscapeEach(text) : text;

    private static string EscapeEach(string text)
    {
        var escaped = new StringBuilder(text.Length + 16);
        foreach (var c in text)
        {
            if (Controls.Contains(c))
                escaped.Append(EscapeOf(c));
            else
                escaped.Append(c);
        }

        return escaped.ToString();
    }

    private static string EscapeOf(char c) => c switch
    {
        '\0' => @"\0",
        '\t' => @"\t",
        '\n' => @"\n",
        '\r' => @"\r",
        < '\u0100' => string.Create(CultureInfo.InvariantCulture, $@"\x{(int)c:X2}"),
        _ => string.Create(CultureInfo.InvariantCulture, $@"\u{(int)c:X4}"),
    };
}
