using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quillo.UI;

/// <summary>Turns the texts written in code and templates into what the player reads.</summary>
public sealed class Localization2 : SingletonSO<Localization2>
{
    /// <summary>What a key of the language pack begins with.</summary>
    public const char KeyMark = '@';

    internal const char ArgumentSeparator = '|';

    private const string LineSeparator = "|||";
    private const int MaxArguments = 8;

    // Read past the cached copy, which after an update would hide the newer pack and show raw keys.
    private static readonly Func<string, byte[]?> loadFunction =
        _ => StreamingAssetUtil.ReadBytes(instance.languagePackFilepath, clean: true);

    /// <summary>
    /// A shipped file that <see cref="SetLoadFunction"/> puts in the place of the usual pack.
    /// </summary>
    public string languagePackFilepath = "";

    // Where the translators' online sheet is, and where a download of it belongs. The program reads none of these.
    [Unreached]
    public string sheedId = "";
    [Unreached]
    public string workSheetName = "";
    [Unreached]
    public string sheetDownloadFilepath = "Assets/QUILLO/Resources/Localization.csv";

    /// <summary>
    /// Resolves a text. "@key" is looked up and anything else stays as written; "format|a|b" fills {0} and {1},
    /// where each piece may be a key; "|||" joins such texts as lines.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Get(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text;

        return text.Contains(ArgumentSeparator)
            ? string.Join('\n', text.Split(LineSeparator).Select(ResolveFormat))
            : ResolvePiece(text);
    }

    /// <summary>
    /// Has texts come from <see cref="languagePackFilepath"/>; false when no such file is named.
    /// </summary>
    [Unreached]
    public static bool SetLoadFunction(bool force = false)
    {
        if (string.IsNullOrEmpty(instance.languagePackFilepath))
            return false;

        Phrasebook.Loader = loadFunction;
        return true;
    }

    [Unreached]
    public static void ReloadData()
    {
        Phrasebook.Unload();
        SetLoadFunction();
    }

    /// <summary>Resolves a text that begins with a key, and leaves any other alone, separators and all.</summary>
    internal static string GetIfKey(string text) => text.StartsWith(KeyMark) ? Get(text) : text;

    private static string ResolvePiece(string piece) => piece.StartsWith(KeyMark) ? Phrasebook.Get(piece) : piece;

    private static string ResolveFormat(string line)
    {
        var pieces = Array.ConvertAll(line.Split(ArgumentSeparator), ResolvePiece);
        object[] arguments = [.. pieces.Skip(1)];
        return arguments.Length is > 0 and <= MaxArguments
            ? string.Format(CultureInfo.InvariantCulture, pieces[0], arguments)
            : pieces[0];
    }
}
