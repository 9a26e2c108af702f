namespace Quillo.Services;

/// <summary>
/// Typed readers over a parsed JSON object. A null counts as absent; a value of the wrong kind is a
/// <see cref="FormatException"/>.
/// </summary>
public static class JsonObjectExtensions
{
    public static string GetString(this Dictionary<string, object?> dict, string key, string defaultValue = "") =>
        dict.GetValueOrDefault(key) switch
        {
            null => defaultValue,
            IConvertible plain => PlainText.Of(plain),
            _ => throw WrongKind(key, "a text"),
        };

    public static int GetInt(this Dictionary<string, object?> dict, string key, int defaultValue = 0) =>
        dict.GetValueOrDefault(key) is null ? defaultValue : PlainText.ParseInt(dict.GetString(key));

    public static List<Dictionary<string, object?>> GetDictionaryList(
        this Dictionary<string, object?> dict, string key) => dict.GetValueOrDefault(key) switch
        {
            null => [],
            List<object?> items when items.TrueForAll(item => item is Dictionary<string, object?>) =>
                [.. items.Cast<Dictionary<string, object?>>()],
            _ => throw WrongKind(key, "an array of objects"),
        };

    private static FormatException WrongKind(string key, string kind) => new($"\"{key}\" is not {kind}.");
}
