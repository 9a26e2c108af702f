namespace Quillo.Infrastructure.Snapshots;

public sealed partial class DataSnapshot
{
    private const char ElementSeparator = ';';

    public static string DecodeString(string payload) => ConvertUtil.Base64ToString(payload, safeBase64: true);

    public static int DecodeInt(string payload) => PlainText.ParseInt(DecodeString(payload));

    public static float DecodeFloat(string payload) => PlainText.ParseFloat(DecodeString(payload));

    public static bool DecodeBool(string payload) => DecodeString(payload) == "1";

    public static string[] DecodeStringArray(string payload) => DecodeEach(payload, DecodeString);

    public static int[] DecodeIntArray(string payload) => DecodeEach(payload, DecodeInt);

    public static float[] DecodeFloatArray(string payload) => DecodeEach(payload, DecodeFloat);

    public static bool[] DecodeBoolArray(string payload) => DecodeEach(payload, DecodeBool);

    public static string DecodeFileContents(string payload) => DecodeString(payload);

    public string GetString(string key) => Get(key, DecodeString, "");

    public int GetInt(string key) => Get(key, DecodeInt, 0);

    public float GetFloat(string key) => Get(key, DecodeFloat, 0);

    public bool GetBool(string key) => Get(key, DecodeBool, false);

    public string[] GetStringArray(string key) => Get(key, DecodeStringArray, []);

    public int[] GetIntArray(string key) => Get(key, DecodeIntArray, []);

    public float[] GetFloatArray(string key) => Get(key, DecodeFloatArray, []);

    public bool[] GetBoolArray(string key) => Get(key, DecodeBoolArray, []);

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
