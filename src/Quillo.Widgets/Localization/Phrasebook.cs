namespace Quillo.Widgets;

/// <summary>The texts that the player reads, by key, in the current language. They are loaded on first use.</summary>
public static class Phrasebook
{
    /// <summary>The language pack in the asset folder.</summary>
    public const string FileName = "Localization.csv";

    private static LanguageSheet? sheet;
    private static string? language;

    static Phrasebook() => ProcessState.OnReset(() => (sheet, language, Loader) = (null, null, null));

    /// <summary>Is asked for the pack by its file name; when it answers null, the shipped pack is read.</summary>
    public static Func<string, byte[]?>? Loader { get; set; }

    public static IReadOnlyList<string> Languages => Sheet.Languages;

    /// <summary>At first the pack's first language. Setting it tells every <see cref="ILanguageListener"/>.</summary>
    public static string Language
    {
        get => language ?? (Languages is [var first, ..] ? first : "");
        set
        {
            language = value;
            foreach (var listener in SceneTree.FindAll<ILanguageListener>(includeInactive: true))
                Guard.Run(listener.OnLanguageChanged);
        }
    }

    private static LanguageSheet Sheet => sheet ??= new LanguageSheet(
        Loader?.Invoke(FileName) ?? File.ReadAllBytes(ResourceLibrary.AssetPath(FileName)));

    /// <summary>The text of a key. An unknown key answers itself, so that the gap shows.</summary>
    public static string Get(string key) => Sheet.Find(key, Language) ?? key;

    /// <summary>Has the pack loaded afresh on its next use.</summary>
    public static void Unload() => sheet = null;
}
