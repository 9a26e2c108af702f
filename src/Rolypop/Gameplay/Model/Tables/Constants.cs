namespace Rolypop.Gameplay;

/// <summary>The tables that never change while the game runs.</summary>
public static partial class Constants
{
    /// <summary>Pixels per world unit.</summary>
    public const float PPU = 100;

    /// <summary>World units per pixel.</summary>
    public const float UPP = 0.01f;

    /// <summary>Every built-in theme, in the order of the theme list.</summary>
    public static readonly int[] THEME_IDS_WITH_DEFAULT = [0, 1, 2, 3];

    /// <summary>The built-in themes besides the default one.</summary>
    public static readonly int[] THEME_IDS = [1, 2, 3];

    /// <summary>By theme id: what comes before the two-digit level in the name of a ball's image.</summary>
    public static readonly string[] THEME_SPRITE_NAME_PREFIXES = ["Fruit_", "Donut_", "planet_", "Ball_"];

    /// <summary>By theme id: the counted video views that unlock it.</summary>
    public static readonly int[] THEME_PRICES = [0, 2, 4, 6];

    public static Dictionary<string, string> AD_OPTIONS => new()
    {
        ["APP_ID"] = Accounts.Ads.AppId,
        ["BANNER"] = Accounts.Ads.Banner,
        ["INTERSTITIAL"] = Accounts.Ads.Interstitial,
        ["VIDEO"] = Accounts.Ads.Video,
        ["TEST_VIDEO"] = Accounts.Ads.TestVideo,
    };

    public static Dictionary<string, string> ANALYTIC_OPTIONS => new() { ["API_KEY"] = Accounts.AnalyticsKey };

    private static AccountSettings Accounts => BuildSettings.Current.Accounts;
}
