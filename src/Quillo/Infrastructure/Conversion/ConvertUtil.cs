/*
 * Hashes text with MD5 and carries it as Base64, reading text as UTF-8 bytes. Base64 leaves
 * through ToAlphabet and comes back through FromAlphabet, here and in the cipher methods. Nothing
 * in the result marks its alphabet, so reader and writer must pass the same safeBase64 flag.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using Digest = System.Security.Cryptography.MD5;

namespace Quillo.Infrastructure;

/// <summary>Text conversions that storage and the services build on: digests, Base64 and the cipher.</summary>
public static partial class ConvertUtil
{
    private const string NickPrefix = "User#";
    private const int NickHead = 3;
    /// <summary>
    /// Shorter ids are used whole, which keeps both slices in range as the head is shorter still:
    /// "abcdefghij" gives "User#abcghij".
    /// </summary>
    private const int NickTail = 4;

    /// <summary>
    /// Inverse of ConvertSpeedM2H: 60 gives 2, and 2 gives 60.
    /// </summary>
    [Unreached]
    public static float ConvertSpeedH2M(float kmsSpeed) => kmsSpeed * 4 / 120;

    [Unreached]
    public static float ConvertSpeedM2H(float blockSpeed) => blockSpeed * 120 * 0.25f;

    /// <summary>A name to show for a player who has none, made of the two ends of their id.</summary>
    public static string CreateNick(string pid) =>
        pid.Length < NickTail ? NickPrefix + pid : NickPrefix + pid[..NickHead] + pid[^NickTail..];

    [Unreached]
    public static string MD5(Stream data) => Convert.ToHexStringLower(Digest.HashData(data));

    public static string MD5(string data) => Convert.ToHexStringLower(DigestOf(data));

    public static string MD5Sum(string data) => MD5(data);

    /// <summary>
    /// Takes the digest's first four bytes, lowest first, so the result can be negative.
    /// </summary>
    [Unreached]
    public static int MD5HashToInt(string input) => BinaryPrimitives.ReadInt32LittleEndian(DigestOf(input));

    [Unreached]
    public static string JsonToBase64(IReadOnlyDictionary<string, object?> data) =>
        StringToWebSafeBase64(JsonSerializer.Serialize(data));

    [Unreached]
    public static string StringToWebSafeBase64(string data) => StringToBase64(data, safeBase64: true);

    /// <summary>
    /// Padding is swapped, not dropped, so FromAlphabet can restore the text exactly: "+/8="
    /// becomes "-_8,". The cipher's "|" passes through unchanged.
    /// </summary>
    public static string Base64ToWebSafeBase64(string data) =>
        data.Replace('+', '-').Replace('/', '_').Replace('=', ',');

    public static string StringToBase64(string? data, bool safeBase64 = false) =>
        ToAlphabet(Convert.ToBase64String(Encoding.UTF8.GetBytes(data ?? "")), safeBase64);

    /// <summary>
    /// Null gives an empty string; malformed Base64 throws FormatException.
    /// </summary>
    public static string Base64ToString(string? data, bool safeBase64 = false) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(FromAlphabet(data ?? "", safeBase64)));

    private static byte[] DigestOf(string text) => Digest.HashData(Encoding.UTF8.GetBytes(text));

    private static string ToAlphabet(string base64, bool webSafe) => webSafe ? Base64ToWebSafeBase64(base64) : base64;

    private static string FromAlphabet(string text, bool webSafe) =>
        webSafe ? text.Replace('-', '+').Replace('_', '/').Replace(',', '=') : text;
}
