namespace Quillo.Infrastructure;

/// <summary>
/// Stored values that show when they were edited. Each lies in the clear beside a check entry, a digest that only
/// this build on this device can make. Reading a missing value stores the default; a value that fails its check
/// silently reads as the default and is left as it is.
/// </summary>
public static partial class EncryptedPrefs
{
    private const string ENC_KEY_SUFFIX = "dbl_qx";
    private const string ENC_KEY_SUFFIX_SPLIT = "_" + ENC_KEY_SUFFIX;

    private const string StringWord = "string";
    private const string IntWord = "int";
    private const string FloatWord = "float";

    private static readonly PerLaunch<string> PRIVATE_KEY = new(MakePrivateKey);

    public static bool HasKey(string key) => App.Preferences.Has(key) && App.Preferences.Has(CheckKey(key));

    [Unreached]
    public static void DeleteKey(string key)
    {
        App.Preferences.Remove(key);
        App.Preferences.Remove(CheckKey(key));
    }

    /// <summary>Deletes everything in the store, the plain entries too.</summary>
    public static void DeleteAll()
    {
        App.Preferences.Clear();
        // The device identifier went with the rest, and the next launch will check against the new one.
        PRIVATE_KEY.Value = MakePrivateKey();
    }

    public static string SetString(string key, string value)
    {
        App.Preferences.Write(key, value);
        SaveEncryption(key, StringWord, value);
        return value;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        if (!HasKey(key))
            return SetString(key, defaultValue);

        var stored = App.Preferences.ReadText(key);
        return CheckEncryption(key, StringWord, stored) ? stored : defaultValue;
    }

    public static int SetInt(string key, int value)
    {
        App.Preferences.Write(key, value);
        SaveEncryption(key, IntWord, PlainText.Of(value));
        return value;
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        if (!HasKey(key))
            return SetInt(key, defaultValue);

        var stored = App.Preferences.ReadInt(key);
        return CheckEncryption(key, IntWord, PlainText.Of(stored)) ? stored : defaultValue;
    }

    public static float SetFloat(string key, float value)
    {
        App.Preferences.Write(key, value);
        SaveEncryption(key, FloatWord, PlainText.Of(value));
        return value;
    }

    public static float GetFloat(string key, float defaultValue = 0)
    {
        if (!HasKey(key))
            return SetFloat(key, defaultValue);

        var stored = App.Preferences.ReadFloat(key);
        return CheckEncryption(key, FloatWord, PlainText.Of(stored)) ? stored : defaultValue;
    }

    public static bool SetBool(string key, bool value) => SetInt(key, value ? 1 : 0) == 1;

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    [Unreached]
    public static DateTime SetDateTime(string key, DateTime value)
    {
        SetString(key, TimeText.Of(value));
        return value;
    }

    [Unreached]
    public static DateTime GetDateTime(string key, DateTime defaultValue = default) =>
        !HasKey(key) ? SetDateTime(key, defaultValue)
        : TimeText.TryParse(GetString(key), out DateTime stored) ? stored
        : defaultValue;

    [Unreached]
    public static TimeSpan SetTimeSpan(string key, TimeSpan value)
    {
        SetString(key, TimeText.Of(value));
        return value;
    }

    [Unreached]
    public static TimeSpan GetTimeSpan(string key, TimeSpan defaultValue = default) =>
        !HasKey(key) ? SetTimeSpan(key, defaultValue)
        : TimeText.TryParse(GetString(key), out TimeSpan stored) ? stored
        : defaultValue;

    /// <summary>Whether the key's check entry is the one for this type word and value text.</summary>
    public static bool CheckEncryption(string key, string type, string value) =>
        App.Preferences.ReadText(CheckKey(key)) == CheckEntry(key, type, value);

    public static void SaveEncryption(string key, string type, string value) =>
        App.Preferences.Write(CheckKey(key), CheckEntry(key, type, value));

    private static string CheckKey(string key) => key + ENC_KEY_SUFFIX_SPLIT;

    private static string CheckEntry(string key, string type, string value) =>
        ConvertUtil.MD5Sum($"{key}_{type}_{PRIVATE_KEY.Value}_{value}");

    private static string MakePrivateKey() =>
        FrameworkSettings.Current.Secrets.PrivateText + PlatformUtil.GetUniqueIdentifier();
}
