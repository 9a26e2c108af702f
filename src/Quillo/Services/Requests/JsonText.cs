using System.Text;
using System.Text.Json;

namespace Quillo.Services;

/// <summary>
/// Reads JSON into plain values: tables, lists, texts, longs, doubles, flags and null. It reads token by token, so
/// that a caller may pass over what it does not keep, and it says in plain words why a text is not what was asked.
/// </summary>
public static class JsonText
{
    /// <summary>The deepest nesting of objects and arrays that is read; no real document comes near it.</summary>
    public const int MostDepth = 64;

    /// <summary>Null when the text is not JSON, or is JSON of another kind than an object.</summary>
    public static Dictionary<string, object?>? ParseObject(string text)
    {
        try
        {
            return ReadObject(Encoding.UTF8.GetBytes(text));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>Reads a whole text that must be one JSON object.</summary>
    /// <exception cref="FormatException">The text is not a JSON object; the message says why.</exception>
    public static Dictionary<string, object?> ReadObject(ReadOnlySpan<byte> utf8)
    {
        var reader = StartObject(utf8);
        var table = ReadTable(ref reader);
        End(ref reader);
        return table;
    }

    /// <summary>
    /// A reader on the opening of the object that the whole text must be, for the other steps here, which alone
    /// should move it.
    /// </summary>
    /// <exception cref="FormatException">The text is empty, or starts something other than an object.</exception>
    public static Utf8JsonReader StartObject(ReadOnlySpan<byte> utf8)
    {
        // Not the final block, so that a text that stops too soon is told from one that breaks the rules.
        var options = new JsonReaderOptions { MaxDepth = MostDepth + 1 };
        var reader = new Utf8JsonReader(utf8, isFinalBlock: false, new JsonReaderState(options));
        if (!TryStep(ref reader))
            throw new FormatException(WhyNoToken(utf8, options));
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new FormatException($"it is {KindOf(reader.TokenType)}, not a JSON object");
        return reader;
    }

    /// <summary>Steps to the next name of the object that the reader is in; null at the end of the object.</summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static string? NextName(ref Utf8JsonReader reader)
    {
        Step(ref reader);
        return reader.TokenType == JsonTokenType.EndObject ? null : TextOf(ref reader);
    }

    /// <summary>Steps to the next value, or to the end of the array that the reader is in.</summary>
    /// <returns>False at the end of the array.</returns>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static bool NextItem(ref Utf8JsonReader reader)
    {
        Step(ref reader);
        return reader.TokenType != JsonTokenType.EndArray;
    }

    /// <summary>Steps to the value after a name, and reads it.</summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static object? NextValue(ref Utf8JsonReader reader)
    {
        Step(ref reader);
        return ReadValue(ref reader);
    }

    /// <summary>Steps to the value after a name, without reading it.</summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static JsonTokenType NextToken(ref Utf8JsonReader reader)
    {
        Step(ref reader);
        return reader.TokenType;
    }

    /// <summary>Reads the value that starts at the reader's token, and leaves the reader on its last token.</summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static object? ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => ReadTable(ref reader),
        JsonTokenType.StartArray => ReadList(ref reader),
        JsonTokenType.String => TextOf(ref reader),
        JsonTokenType.Number => NumberOf(ref reader),
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => null,
    };

    /// <summary>Passes over the value that starts at the reader's token, checking it as it goes.</summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static void SkipValue(ref Utf8JsonReader reader)
    {
        if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
            return;

        var depth = reader.CurrentDepth;
        do
            Step(ref reader);
        while (reader.CurrentDepth > depth);
    }

    /// <summary>Checks that nothing but white space follows the object that the whole text is.</summary>
    /// <exception cref="FormatException">Something does.</exception>
    public static void End(ref Utf8JsonReader reader)
    {
        bool goesOn;
        try
        {
            goesOn = TryStep(ref reader);
        }
        // The parser refuses anything after the first value, a second value too.
        catch (FormatException)
        {
            goesOn = true;
        }

        if (goesOn)
            throw new FormatException("it goes on after its object");
    }

    private static Dictionary<string, object?> ReadTable(ref Utf8JsonReader reader)
    {
        var table = new Dictionary<string, object?>();
        while (NextName(ref reader) is { } name)
            table[name] = NextValue(ref reader);
        return table;
    }

    private static List<object?> ReadList(ref Utf8JsonReader reader)
    {
        var list = new List<object?>();
        while (NextItem(ref reader))
            list.Add(ReadValue(ref reader));
        return list;
    }

    private static void Step(ref Utf8JsonReader reader)
    {
        if (!TryStep(ref reader))
            throw new FormatException("it is cut short");
    }

    /// <returns>False when the text ends first.</returns>
    private static bool TryStep(ref Utf8JsonReader reader)
    {
        try
        {
            if (!reader.Read())
                return false;
        }
        catch (JsonException fault)
        {
            throw new FormatException(
                $"it is not JSON, at line {fault.LineNumber + 1}, byte {fault.BytePositionInLine + 1}", fault);
        }

        var opens = reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray;
        return !opens || reader.CurrentDepth < MostDepth
            ? true
            : throw new FormatException($"it nests deeper than {MostDepth} levels");
    }

    private static string TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString() ?? "";
        }
        // The parser passes an escape of half a surrogate pair, and refuses it only when its text is read.
        catch (InvalidOperationException fault)
        {
            throw new FormatException(
                $"a text at byte {reader.TokenStartIndex + 1} escapes half of a surrogate pair", fault);
        }
    }

    private static object NumberOf(ref Utf8JsonReader reader) =>
        reader.TryGetInt64(out var whole) ? whole
        : reader.TryGetDouble(out var number) && double.IsFinite(number) ? number
        : throw new FormatException($"the number at byte {reader.TokenStartIndex + 1} is too large");

    // Only a lone number can be whole and yet not be known to end until the text does.
    private static string WhyNoToken(ReadOnlySpan<byte> utf8, JsonReaderOptions options)
    {
        if (utf8.Trim(" \t\r\n"u8).IsEmpty)
            return "it is empty";

        try
        {
            var whole = new Utf8JsonReader(utf8, options);
            return whole.Read() ? $"it is {KindOf(whole.TokenType)}, not a JSON object" : "it is cut short";
        }
        catch (JsonException)
        {
            return "it is cut short";
        }
    }

    private static string KindOf(JsonTokenType token) => token switch
    {
        JsonTokenType.StartArray => "an array",
        JsonTokenType.String => "a text",
        JsonTokenType.Number => "a number",
        JsonTokenType.True or JsonTokenType.False => "a flag",
        _ => "null",
    };
}
