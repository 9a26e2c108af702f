/*
 * Answers the country, language, time zone and currency codes from static fields, where an empty
 * string means that nothing is known yet. The getters of the first three go through Read, which
 * has CheckLocale fill all three from the device when the wanted one is empty or a recheck is
 * asked for. The currency is only what SetCurrencyCode stored. A reset of the process state
 * empties all four.
 */
namespace Quillo.Infrastructure;

public static partial class PlatformUtil
{
    /// <summary>
    /// Compared by exact case, which works because CheckLocale stores the country in upper case. An
    /// empty country is not in the set, so IsGDPRCountry then answers false.
    /// </summary>
    private static readonly HashSet<string> gdprCountryCodes =
    [
        "AD", "AI", "AL", "AN", "AO", "AT", "AW", "AZ", "BA", "BE", "BF", "BG", "BI", "BJ", "BL", "BM", "BQ", "BW",
        "CD", "CF", "CG", "CH", "CI", "CM", "CV", "CW", "CY", "CZ", "DE", "DJ", "DK", "DZ", "EE", "ER", "ES", "ET",
        "FI", "FK", "FO", "FR", "GA", "GB", "GE", "GF", "GG", "GH", "GI", "GL", "GM", "GN", "GP", "GR", "GS", "GW",
        "GY", "HR", "HT", "HU", "IE", "IM", "IO", "IS", "IT", "JE", "KE", "KM", "KY", "LI", "LR", "LS", "LT", "LU",
        "LV", "MA", "MC", "MD", "ME", "MF", "MG", "MK", "ML", "MQ", "MR", "MS", "MT", "MU", "MW", "MZ", "NA", "NC",
        "NE", "NG", "NL", "NO", "PF", "PL", "PM", "PN", "PT", "RE", "RO", "RS", "RW", "SB", "SC", "SE", "SH", "SI",
        "SJ", "SK", "SL", "SM", "SN", "SO", "SR", "ST", "SX", "SZ", "TC", "TD", "TF", "TG", "TL", "TN", "TZ", "UG",
        "VA", "VG", "WF", "YT", "ZM", "ZR", "ZW",
    ];

    private static string countryCode = "";
    private static string languageCode = "";
    private static string currencyCode = "";
    private static string timeZoneId = "";

    /// <summary>
    /// Runs before any static member of the class is first used, so the handler is registered
    /// before a code can be cached.
    /// </summary>
    static PlatformUtil() => ProcessState.OnReset(() => countryCode = languageCode = currencyCode = timeZoneId = "");

    /// <summary>The country in upper case; empty when the system names none.</summary>
    public static string GetCountryCode(bool recheck = false) => Read(ref countryCode, recheck);

    /// <summary>The language in lower case. Chinese is "zh-cn" or "zh-tw", by its script.</summary>
    public static string GetLanguageCode(bool recheck = false) => Read(ref languageCode, recheck);

    public static string GetTimeZoneId(bool recheck = false) => Read(ref timeZoneId, recheck);

    /// <summary>The code last set; the system is never asked for one.</summary>
    public static string GetCurrencyCode(bool recheck = false) => currencyCode;

    [Unreached]
    public static void SetCurrencyCode(string currencyCode) => PlatformUtil.currencyCode = currencyCode;

    [Unreached]
    public static bool IsChina() => GetCountryCode() is "CN" or "CHN";

    /// <summary>Whether the player's country has a law that asks for their consent.</summary>
    public static bool IsGDPRCountry() => gdprCountryCodes.Contains(GetCountryCode());

    /// <summary>Reads country, language and time zone from the system again.</summary>
    public static void CheckLocale()
    {
        // Set before the language, because NormaliseLanguage looks at countryCode to decide what a
        // bare "zh" means.
        countryCode = App.Device.Country.ToUpperInvariant();
        // The steps turn "zh_Hant_HK" into "zh-hant-hk", which then becomes "zh-tw".
        languageCode = NormaliseLanguage(App.Device.Language.ToLowerInvariant().Replace('_', '-'));
        timeZoneId = ReadTimeZoneId();
    }

    /// <summary>
    /// The parameter refers to the field itself, so the return sees what CheckLocale has just
    /// written there.
    /// </summary>
    private static string Read(ref readonly string code, bool recheck)
    {
        if (recheck || code == "")
            CheckLocale();
        return code;
    }

    /// <summary>
    /// Matches whole codes only: "en-us" passes through unchanged, as do "zh-cn" and "zh-tw".
    /// </summary>
    private static string NormaliseLanguage(string language) => language switch
    {
        "in" => "id",
        "zh" => countryCode == "TW" ? "zh-tw" : "zh-cn",
        "zh-rcn" or "zh-hans" or "zh-hans-cn" or "zh-hans-hk" or "zh-hans-mo" or "zh-hans-sg" or "zh-sg" => "zh-cn",
        "zh-ttw" or "zh-hant" or "zh-hant-hk" or "zh-hant-tw" or "zh-hant-mo" or "zh-hk" or "zh-mo" => "zh-tw",
        _ => language,
    };

    private static string ReadTimeZoneId()
    {
        try
        {
            return App.Device.TimeZone.Id;
        }
        catch (Exception exception) when (exception is TimeZoneNotFoundException or InvalidTimeZoneException)
        {
            // Counts as not yet read, so the next GetTimeZoneId tries again.
            return "";
        }
    }
}
