namespace Quillo.Infrastructure;

public static partial class EncryptedPrefs
{
    public enum ValueType
    {
        Unknown,
        Float,
        Int,
        Bool,
        String,
        FloatArray,
        IntArray,
        BoolArray,
        StringArray,
        Vector2,
        Vector3,
        Quaternion,
        Color,
        DateTime,
        TimeSpan,
        Vector2Array,
        Vector3Array,
        QuaternionArray,
        ColorArray,
        DateTimeArray,
        TimeSpanArray,
    }

    /// <summary>Whether this is the key of a check entry.</summary>
    [Unreached]
    public static bool IsEncryptedKey(string key) => key.EndsWith(ENC_KEY_SUFFIX, StringComparison.Ordinal);

    /// <summary>The key of the value that a check entry belongs to.</summary>
    [Unreached]
    public static string DecryptKey(string key) => key.Split(ENC_KEY_SUFFIX_SPLIT)[0];

    /// <summary>
    /// The form in which a value is stored, given its text as read from the plain store.
    /// </summary>
    [Unreached]
    public static ValueType GetValueType(string key, string value)
    {
        if (!App.Preferences.Has(CheckKey(key)))
            return ValueType.Unknown;
        if (CheckEncryption(key, FloatWord, value))
            return ValueType.Float;
        if (CheckEncryption(key, IntWord, value))
            return ValueType.Int;
        return ArrayValueType(value)
            ?? (CheckEncryption(key, StringWord, value) ? ValueType.String : ValueType.Unknown);
    }

    private static ValueType? ArrayValueType(string value) => ArrayText.TypeOf(value) switch
    {
        ArrayType.Float => ValueType.FloatArray,
        ArrayType.Int32 => ValueType.IntArray,
        ArrayType.Bool => ValueType.BoolArray,
        ArrayType.String => ValueType.StringArray,
        ArrayType.Vector2 => ValueType.Vector2Array,
        ArrayType.Vector3 => ValueType.Vector3Array,
        ArrayType.Quaternion => ValueType.QuaternionArray,
        ArrayType.Color => ValueType.ColorArray,
        ArrayType.DateTime => ValueType.DateTimeArray,
        ArrayType.TimeSpan => ValueType.TimeSpanArray,
        _ => null,
    };
}
