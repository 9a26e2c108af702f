using System.Globalization;

namespace Quillo.Utility;

/// <summary>Formats and joins texts in the invariant culture. A missing or empty array gives an empty text.</summary>
public static class StringUtil
{
    public static string Format(string format, object? arg0) =>
        string.Format(CultureInfo.InvariantCulture, format, arg0);

    public static string Format(string format, object? arg0, object? arg1) =>
        string.Format(CultureInfo.InvariantCulture, format, arg0, arg1);

    public static string Format(string format, object? arg0, object? arg1, object? arg2) =>
        string.Format(CultureInfo.InvariantCulture, format, arg0, arg1, arg2);

    /// <summary>Without arguments the result is empty, even when the format holds literal text.</summary>
    public static string Format(string? format, params object?[]? args) =>
        format is null || args.IsNullOrEmpty() ? "" : string.Format(CultureInfo.InvariantCulture, format, args);

    [Unreached]
    public static string Concat(string? str0, string? str1) => str0 + str1;

    [Unreached]
    public static string Concat(string? str0, string? str1, string? str2) => str0 + str1 + str2;

    [Unreached]
    public static string Concat(string? str0, string? str1, string? str2, string? str3) => str0 + str1 + str2 + str3;

    [Unreached]
    public static string Concat(params string?[]? values) => values.Join("");

    [Unreached]
    public static string Concat(params object?[]? values) => Join("", values);

    [Unreached]
    public static string Join(string separator, params string?[]? value) => value.Join(separator);

    [Unreached]
    public static string Join(string separator, params object?[]? value) =>
        string.Join(separator, (value ?? []).Select(PlainText.Of));

    /// <summary>
    /// Joins path segments with "/". Only leading empty segments are dropped.
    /// </summary>
    [Unreached]
    public static string Combine(params string?[] values) => string.Join('/', values.SkipWhile(string.IsNullOrEmpty));
}
