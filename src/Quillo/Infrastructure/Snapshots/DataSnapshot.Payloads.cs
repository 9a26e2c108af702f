namespace Quillo.Infrastructure.Snapshots;

public sealed partial class DataSnapshot
{
    private const char ElementSeparator = ';';

    /// <summary>Nothing that this game runs calls it.</summary>
    public static string DecodeString(string payload) => ConvertUtil.Base64ToString(payload, safeBase64: true);

    /// <summary>Nothing that this game runs calls it.</summary>
    public static int DecodeInt(string payload) => PlainText.ParseInt(DecodeString(payload));

    /// <summary>Nothing that this game runs calls it.</summary>
    public static float DecodeFloat(string payload) => PlainText.ParseFloat(DecodeString(payload));

    /// <summary>Nothing that this game runs calls it.</summary>
    public static bool DecodeBool(string payload) => DecodeString(payload) == "1";

    /// <summary>Nothing that this game runs calls it.</summary>
    public static string[] DecodeStringArray(string payload) => DecodeEach(payload, DecodeString);

    /// <summary>Nothing that this game runs calls it.</summary>
    public static int[] DecodeIntArray(string payload) => DecodeEach(payload, DecodeInt);

    /// <summary>Nothing that this game runs calls it.</summary>
    public static float[] DecodeFloatArray(string payload) => DecodeEach(payload, DecodeFloat);

    /// <summary>Nothing that this game runs calls it.</summary>
    public static bool[] DecodeBoolArray(string payload) => DecodeEach(payload, DecodeBool);

    /// <summary>Nothing that this game runs calls it.</summary>
    public static string DecodeFileContents(string payload) => DecodeString(payload);

    /// <summary>Nothing that this game runs calls it.</summary>
    public string GetString(string key) => Get(key, DecodeString, "");

    /// <summary>Nothing that this game runs calls it.</summary>
    public int GetInt(string key) => Get(key, DecodeInt, 0);

    /// <summary>Nothing that this game runs calls it.</summary>
    public float GetFloat(string key) => Get(key, DecodeFloat, 0);

    /// <summary>Nothing that this game runs calls it.</summary>
    public bool GetBool(string key) => Get(key, DecodeBool, false);

    /// <summary>Nothing that this game runs calls it.</summary>
    public string[] GetStringArray(string key) => Get(key, DecodeStringArray, []);

    /// <summary>Nothing that this game runs calls it.</summary>
    public int[] GetIntArray(string key) => Get(key, DecodeIntArray, []);

    /// <summary>Nothing that this game runs calls it.</summary>
    public float[] GetFloatArray(string key) => Get(key, DecodeFloatArray, []);

    /// <summary>Nothing that this game runs calls it.</summary>
    public bool[] GetBoolArray(string key) => Get(key, DecodeBoolArray, []);

    /// <summary>Nothing that this game runs calls it.</summary>
    public string GetFileContents(string key) => Get(key, DecodeFileContents, "");

    private static string Encode(string value) => ConvertUtil.StringToBase64(value, safeBase64: true);

    private static string Encode(int value) => Encode(PlainText.Of(value));

    private static string Encode(float value) => Encode(PlainText.WithDecimals(value, 4));

    private static string Encode(bool value) => Encode(value ? "1" : "0");

    private static string EncodeEach<T>(T[] values, Func<T, string> encode) =>
        string.Join(ElementSeparator, values.Select(encode));

    private static T[] DecodeEach<T>(string payload, Func<string, T> decode) =>
        payload == "" ? [] : [.. payload.Split(ElementSeparator).Select(decode)];

    private T Get<T>(string key, Func<string, T> decode, T missing) =>
        storage.TryGetValue(key, out var entry) ? decode(SnapshotEntry.Parse(entry).Payload) : missing;
}
