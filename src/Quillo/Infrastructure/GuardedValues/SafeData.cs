/*
 * Reads and writes a value under a key through EncryptedPrefs. In Normal mode int and float have
 * typed entries and bool goes in as an int, while double and BigInteger travel as text; in Encrypt
 * mode every type becomes text first. That text passes through the string overloads, where the
 * cipher is applied, and GetNumber parses it on the way back. The mode is not stored with the
 * value, so a Get must use the type and mode of its Set.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Quillo.Infrastructure;

/// <summary>Stores a value as its <see cref="SyncMode"/> says. What cannot be read back gives the default.</summary>
public static class SafeData
{
    public enum SyncMode
    {
        /// <summary>Not stored.</summary>
        None,

        /// <summary>Stored in the clear, with a check entry.</summary>
        Normal,

        /// <summary>Stored as a cipher text, with a check entry.</summary>
        Encrypt,
    }

    public static string Get(string key, string defaultValue, SyncMode mode) => mode switch
    {
        SyncMode.Normal => EncryptedPrefs.GetString(key, defaultValue),
        SyncMode.Encrypt => Decrypt(EncryptedPrefs.GetString(key)) ?? defaultValue,
        _ => defaultValue,
    };

    public static int Get(string key, int defaultValue, SyncMode mode) => mode == SyncMode.Normal
        ? EncryptedPrefs.GetInt(key, defaultValue)
        : GetNumber(key, defaultValue, PlainText.Of(defaultValue), mode);

    /// <summary>
    /// Only a 1 reads as true; another stored number gives false, whatever the default.
    /// </summary>
    public static bool Get(string key, bool defaultValue, SyncMode mode) => Get(key, defaultValue ? 1 : 0, mode) == 1;

    public static float Get(string key, float defaultValue, SyncMode mode) => mode == SyncMode.Normal
        ? EncryptedPrefs.GetFloat(key, defaultValue)
        : GetNumber(key, defaultValue, PlainText.Of(defaultValue), mode);

    /// <summary>
    /// Digits beyond the third decimal are lost in storage: 0.1234 comes back as 0.123.
    /// </summary>
    public static double Get(string key, double defaultValue, SyncMode mode) =>
        GetNumber(key, defaultValue, WithThreeDecimals(defaultValue), mode);

    public static BigInteger Get(string key, BigInteger defaultValue, SyncMode mode) =>
        GetNumber(key, defaultValue, PlainText.Of(defaultValue), mode);

    public static void Set(string key, string value, SyncMode mode)
    {
        if (mode != SyncMode.None)
            EncryptedPrefs.SetString(key, mode == SyncMode.Encrypt ? Encrypt(value) : value);
    }

    /// <summary>
    /// None matches neither branch, so nothing is written.
    /// </summary>
    public static void Set(string key, int value, SyncMode mode)
    {
        if (mode == SyncMode.Normal)
            EncryptedPrefs.SetInt(key, value);
        else if (mode == SyncMode.Encrypt)
            Set(key, PlainText.Of(value), mode);
    }

    public static void Set(string key, bool value, SyncMode mode) => Set(key, value ? 1 : 0, mode);

    public static void Set(string key, float value, SyncMode mode)
    {
        if (mode == SyncMode.Normal)
            EncryptedPrefs.SetFloat(key, value);
        else if (mode == SyncMode.Encrypt)
            Set(key, PlainText.Of(value), mode);
    }

    public static void Set(string key, double value, SyncMode mode) => Set(key, WithThreeDecimals(value), mode);

    public static void Set(string key, BigInteger value, SyncMode mode) => Set(key, PlainText.Of(value), mode);

    internal static string WithThreeDecimals(double value) => PlainText.WithDecimals(value, 3);

    private static T GetNumber<T>(string key, T defaultValue, string defaultText, SyncMode mode)
        where T : struct, INumber<T>
    {
        if (mode == SyncMode.None)
            return defaultValue;

        // The default goes in as text too, so an absent entry yields a number that parses like a
        // stored one.
        var text = Get(key, defaultText, mode);
        // The invariant culture keeps the decimal point the same in any locale. Text that does not
        // fit T, such as 3000000000 for an int, gives the default.
        return T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    private static string Encrypt(string text)
    {
        try
        {
            // Decrypt passes the same constant, and the two must stay in step for stored entries
            // to remain readable.
            return ConvertUtil.EncryptData(text, ConvertUtil.QUILLO_AES_IV);
        }
        catch (CryptographicException)
        {
            return "";
        }
    }

    private static string? Decrypt(string stored)
    {
        try
        {
            return stored == "" ? null : ConvertUtil.DecryptData(stored, ConvertUtil.QUILLO_AES_IV);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException)
        {
            // Null makes the string Get fall back to its default, so a damaged entry does not
            // throw to the caller.
            return null;
        }
    }
}
