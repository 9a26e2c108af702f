using System.Security.Cryptography;
using System.Text;

namespace Quillo.Infrastructure;

public static partial class ConvertUtil
{
    private const int IvLength = 16;
    private const char IvSeparator = '|';

    private static readonly RandomNumberGenerator RNG = RandomNumberGenerator.Create();

    public static byte[] QUILLO_AES_KEY => Encoding.UTF8.GetBytes(FrameworkSettings.Current.Secrets.CipherKey);

    /// <summary>The vector to pass for a result that is the same every time.</summary>
    public static byte[] QUILLO_AES_IV => Encoding.UTF8.GetBytes(FrameworkSettings.Current.Secrets.CipherIv);

    public static Aes CreateAES(byte[] key, byte[] iv)
    {
        var aes = Aes.Create();
        (aes.Mode, aes.Padding, aes.Key, aes.IV) = (CipherMode.CBC, PaddingMode.PKCS7, key, iv);
        return aes;
    }

    public static string EncryptData(string? data, byte[]? iv = null, bool safeBase64 = false) =>
        Encrypt(data, QUILLO_AES_KEY, iv, safeBase64);

    public static string DecryptData(string? data, byte[]? iv = null, bool safeBase64 = false) =>
        Decrypt(data, QUILLO_AES_KEY, iv, safeBase64);

    /// <summary>Enciphers a text. Given no vector it draws one, which the result carries before a "|".</summary>
    public static string Encrypt(string? data, byte[] key, byte[]? iv = null, bool safeBase64 = false)
    {
        if (string.IsNullOrEmpty(data))
            return "";

        var prefix = "";
        if (iv.IsNullOrEmpty())
        {
            iv = new byte[IvLength];
            RNG.GetNonZeroBytes(iv);
            prefix = Convert.ToBase64String(iv) + IvSeparator;
        }

        using var aes = CreateAES(key, iv);
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(data), iv);
        return ToAlphabet(prefix + Convert.ToBase64String(cipher), safeBase64);
    }

    /// <exception cref="FormatException">The text is not in the form that was asked for.</exception>
    /// <exception cref="CryptographicException">The key or the vector is wrong, or the text is damaged.</exception>
    public static string Decrypt(string? data, byte[] key, byte[]? iv = null, bool safeBase64 = false)
    {
        if (string.IsNullOrEmpty(data))
            return "";

        var cipher = FromAlphabet(data, safeBase64);
        if (iv.IsNullOrEmpty())
            (iv, cipher) = SplitOffIv(cipher);

        using var aes = CreateAES(key, iv);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipher), iv));
    }

    private static (byte[] Iv, string Cipher) SplitOffIv(string text) =>
        text.Split(IvSeparator) is [var iv, var cipher, ..]
            ? (Convert.FromBase64String(iv), cipher)
            : throw new FormatException("The cipher text carries no initialisation vector.");
}
