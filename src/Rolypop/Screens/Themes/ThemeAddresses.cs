using System.Text.RegularExpressions;

namespace Rolypop.Screens;

/// <summary>What counts as an address, and how the text that lists a theme's images is read.</summary>
public static partial class ThemeAddresses
{
    // It runs on downloaded text, on which backtracking could take hours.
    private static readonly Regex ptrnUrl = new(
        @"^(http|https|ftp|)\://|[a-zA-Z0-9\-\.]+\.[a-zA-Z](:[a-zA-Z0-9]*)?/?"
        + @"([a-zA-Z0-9\-\._\?\,\'/\\\+&amp;%\$#\=~])*[^\.\,\)\(\s]$",
        RegexOptions.NonBacktracking | RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    public static bool IsAddress(ReadOnlySpan<char> text) => ptrnUrl.IsMatch(text);

    /// <summary>Whether an address or a key is short enough to be kept with a theme.</summary>
    public static bool CanStore(string text) => text.Length <= EncryptedPrefs.MaxElementLength;

    /// <summary>
    /// Whether an address has a user, and perhaps a password, before its host. None is ever sent, and an address
    /// that has one is kept out of the log and the store, where the password would stand in plain text.
    /// </summary>
    public static bool NamesUser(string address) => WebAddress.NamesUser(address);

    /// <summary>The toast and the reason that refuse a typed address; null for one that can be loaded.</summary>
    /// <param name="key">The theme's key, the path of a file in the data folder, which the store must hold too.</param>
    public static ThemeRefusal? RefusalOfAddress(string address, string key) =>
        !IsAddress(address) ? new ThemeRefusal("@g.theme.url.error")
        : NamesUser(address) ? new ThemeRefusal("@g.theme.url.user", "it names a user before its host")
        : !CanStore(address) ? new ThemeRefusal("@g.theme.url.long")
        : !CanStore(key) ? new ThemeRefusal("@g.theme.folder.long",
            $"the theme would be kept under the path of a file in the data folder, which has {key.Length} "
            + $"characters, more than {EncryptedPrefs.MaxElementLength}")
        : null;

    /// <summary>
    /// The lines that look like an address, trimmed, with their numbers from 1; or else why the list is refused.
    /// </summary>
    public static ((int Line, string Address)[]? Files, ThemeRefusal? Refusal) ReadList(string text)
    {
        var addresses = FindAddresses(text);
        if (addresses.Count != TemplatePool.LevelCount)
            return (null, KindRefusal(text) ?? CountRefusal(addresses.Count));

        foreach (var (line, address) in addresses)
        {
            if (NamesUser(address))
                return (null, new ThemeRefusal("@g.theme.url.user", $"the address on line {line} names a user"));
            if (!CanStore(address))
            {
                return (null, new ThemeRefusal("@g.theme.url.long",
                    $"the address on line {line} has {address.Length} characters, more than "
                    + $"{EncryptedPrefs.MaxElementLength}"));
            }
        }

        return ([.. addresses], null);
    }

    /// <summary>
    /// The address lines up to one more than a theme has, which is enough to refuse the rest. Only those become
    /// strings, since a list of megabytes may hold a million lines.
    /// </summary>
    private static List<(int Line, string Address)> FindAddresses(string text)
    {
        List<(int, string)> addresses = [];
        var rest = text.AsSpan();
        for (var line = 1; addresses.Count <= TemplatePool.LevelCount; line++)
        {
            var end = rest.IndexOf('\n');
            var piece = (end < 0 ? rest : rest[..end]).Trim();
            if (IsAddress(piece))
                addresses.Add((line, piece.ToString()));
            if (end < 0)
                break;
            rest = rest[(end + 1)..];
        }

        return addresses;
    }

    private static ThemeRefusal CountRefusal(int count) => new("@g.theme.data.error", count switch
    {
        0 => "it has no picture address",
        > TemplatePool.LevelCount => $"it has more than {TemplatePool.LevelCount} picture addresses",
        _ => $"it has {count} picture addresses, not {TemplatePool.LevelCount}",
    });
}
