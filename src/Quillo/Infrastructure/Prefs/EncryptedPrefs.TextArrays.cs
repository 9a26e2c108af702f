/*
 * Reads and writes arrays of strings, dates and spans through one shared text codec per element
 * type, each given a way to format an element and a way to parse it. Strings need an extra step,
 * because the codec measures each text and a null has no length. The string methods therefore turn
 * nulls into empty texts before the codec sees them, while dates and spans pass straight through.
 */
namespace Quillo.Infrastructure;

public static partial class EncryptedPrefs
{
    /// <summary>The most characters that one text of a stored array can hold, since its length is a byte.</summary>
    public const int MaxElementLength = byte.MaxValue;

    private static readonly StoredTextArray<string> strings = new(ArrayType.String, text => text, TakeAsItIs);
    /// <summary>
    /// The element type picks the overloads of TimeText. Its round-trip form of a date has at most
    /// 33 characters and its form of a span at most 26, so the element limit matters only for
    /// strings.
    /// </summary>
    private static readonly StoredTextArray<DateTime> dates = new(ArrayType.DateTime, TimeText.Of, TimeText.TryParse);
    private static readonly StoredTextArray<TimeSpan> spans = new(ArrayType.TimeSpan, TimeText.Of, TimeText.TryParse);

    /// <summary>Stores the texts, after putting an empty one in place of each null.</summary>
    /// <exception cref="ArgumentException">A text is longer than <see cref="MaxElementLength"/>.</exception>
    public static string[] SetStringArray(string key, string?[] values) => strings.Set(key, WithoutNulls(values));

    /// <summary>
    /// A missing default becomes an empty array here, and nulls inside a given default are replaced
    /// in the caller's own array.
    /// </summary>
    public static string[] GetStringArray(string key, string?[]? defaultArray = null) =>
        strings.Get(key, WithoutNulls(defaultArray ?? []));

    [Unreached]
    public static string[] GetStringArray(string key, string? defaultValue, int size) =>
        strings.Get(key, defaultValue ?? "", size);

    [Unreached]
    public static string[] AddStringArray(string key, string? value, bool unique = false) =>
        strings.Add(key, value ?? "", unique);

    [Unreached]
    public static DateTime[] SetDateTimeArray(string key, DateTime[] values) => dates.Set(key, values);

    [Unreached]
    public static DateTime[] GetDateTimeArray(string key, DateTime[]? defaultArray = null) =>
        dates.Get(key, defaultArray);

    [Unreached]
    public static DateTime[] GetDateTimeArray(string key, DateTime defaultValue, int size) =>
        dates.Get(key, defaultValue, size);

    [Unreached]
    public static DateTime[] AddDateTimeArray(string key, DateTime value, bool unique = false) =>
        dates.Add(key, value, unique);

    [Unreached]
    public static TimeSpan[] SetTimeSpanArray(string key, TimeSpan[] values) => spans.Set(key, values);

    [Unreached]
    public static TimeSpan[] GetTimeSpanArray(string key, TimeSpan[]? defaultArray = null) =>
        spans.Get(key, defaultArray);

    [Unreached]
    public static TimeSpan[] GetTimeSpanArray(string key, TimeSpan defaultValue, int size) =>
        spans.Get(key, defaultValue, size);

    [Unreached]
    public static TimeSpan[] AddTimeSpanArray(string key, TimeSpan value, bool unique = false) =>
        spans.Add(key, value, unique);

    /// <summary>
    /// Works in place and returns the same array, so the caller sees its nulls turned into empty
    /// texts as well.
    /// </summary>
    private static string[] WithoutNulls(string?[] values)
    {
        values.AsSpan().Replace(null, "");
        return values!;
    }

    /// <summary>
    /// Answers true for any text, so a string array is rejected by Decode only for its header or
    /// lengths, not for what a text says.
    /// </summary>
    private static bool TakeAsItIs(string text, out string value)
    {
        value = text;
        return true;
    }
}
