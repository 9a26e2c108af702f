using System.Text.Json;

namespace Quillo.Services;

/// <summary>Reads JSON into plain values: tables, lists, texts, longs, doubles, flags and null.</summary>
public static class JsonText
{
    /// <summary>Null when the text is not JSON, or is JSON of another kind than an object.</summary>
    public static Dictionary<string, object?>? ParseObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return Read(document.RootElement) as Dictionary<string, object?>;
        }
        // Half a surrogate pair passes the parser, and is only refused when its text is read.
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ReadObject(element),
        JsonValueKind.Array => element.EnumerateArray().Select(Read).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> ReadObject(JsonElement element)
    {
        var table = new Dictionary<string, object?>();
        foreach (var property in element.EnumerateObject())
            table[property.Name] = Read(property.Value);
        return table;
    }
}
