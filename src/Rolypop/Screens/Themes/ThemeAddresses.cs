using System.Text.RegularExpressions;

namespace Rolypop.Screens;

/// <summary>What counts as an address, and how the text that lists a theme's images is read.</summary>
public static class ThemeAddresses
{
    // It runs on downloaded text, on which backtracking could take hours.
    private static readonly Regex ptrnUrl = new(
        @"^(http|https|ftp|)\://|[a-zA-Z0-9\-\.]+\.[a-zA-Z](:[a-zA-Z0-9]*)?/?"
        + @"([a-zA-Z0-9\-\._\?\,\'/\\\+&amp;%\$#\=~])*[^\.\,\)\(\s]$",
        RegexOptions.NonBacktracking | RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    public static bool IsAddress(string text) => ptrnUrl.IsMatch(text);

    /// <summary>Whether an address or a key is short enough to be kept with a theme.</summary>
    public static bool CanStore(string text) => text.Length <= EncryptedPrefs.MaxElementLength;

    /// <summary>
    /// The lines that look like an address, trimmed, with their numbers from 1; null unless there is just one for
    /// each level.
    /// </summary>
    public static (int Line, string Address)[]? ParseList(string text)
    {
        (int Line, string Address)[] addresses =
        [
            .. text.Split('\n').Select((line, index) => (index + 1, line.Trim()))
                .Where(entry => IsAddress(entry.Item2)).Take(TemplatePool.LevelCount + 1),
        ];
        return addresses.Length == TemplatePool.LevelCount ? addresses : null;
    }
}
