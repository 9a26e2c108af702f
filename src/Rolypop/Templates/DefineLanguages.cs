namespace Rolypop.Templates;

/// <summary>The languages that the game speaks, in the order in which the language button goes through them.</summary>
public static class DefineLanguages
{
    public static readonly IReadOnlyList<string> Codes =
        ["en", "ko", "ja", "zh-cn", "zh-tw", "th", "de", "fr", "it", "es", "pt", "id", "ru", "vi", "tr"];

    /// <summary>Registers the languages and their fonts. It must come before the first label is made.</summary>
    public static void Register() => ResourceLibrary.Register(
        nameof(LanguageSettings), new LanguageSettings { settings = [.. Codes.Select(Define)] });

    private static LanguageSetting Define(string code)
    {
        var (heavy, normal) = ($"Fonts/{code}/Heavy", $"Fonts/{code}/Normal");
        ResourceLibrary.Register(heavy, () => Fonts.For(code, heavy: true));
        ResourceLibrary.Register(normal, () => Fonts.For(code));
        return new LanguageSetting(code, fontHeader: heavy, fontNormal: normal, fontNumber: heavy);
    }
}
