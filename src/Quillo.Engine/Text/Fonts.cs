namespace Quillo.Engine.Text;

/// <summary>The fonts that ship in the font folder.</summary>
public static class Fonts
{
    private const string Latin = "Comfortaa-Bold.ttf";
    private const float NormalWeight = 0.012f;
    private const float HeavyWeight = 0.045f;

    private static readonly (string Language, string File)[] scripts =
    [
        ("ja", "NotoSansJP-Bold.otf"),
        ("zh-cn", "NotoSansSC-Bold.otf"),
        ("zh-tw", "NotoSansTC-Bold.otf"),
        ("ko", "NotoSansKR-Bold.otf"),
        ("th", "NotoSansThai-Bold.ttf"),
    ];

    public static Font Default { get; } = For("en");

    /// <summary>
    /// A font for every shipped script. Chinese and Japanese share characters but draw them differently,
    /// so the language's own face is asked first.
    /// </summary>
    /// <param name="heavy">With thicker strokes, for headings and numbers.</param>
    public static Font For(string language, bool heavy = false) =>
        new([Latin, .. scripts.OrderBy(script => script.Language != language).Select(script => script.File)])
        {
            Weight = heavy ? HeavyWeight : NormalWeight,
        };

    /// <summary>Only the faces made for a language, to tell whether a text would borrow from another's.</summary>
    public static Font OwnFacesOf(string language) =>
        new([Latin, .. scripts.Where(script => script.Language == language).Select(script => script.File)]);
}
