using System.Text;
using System.Text.Json;

namespace Quillo.Services;

/// <summary>
/// What the text of a feed holds: its apps, or why it was not read. Reading it is the slow part of taking a feed in,
/// and touches nothing else, so it may run on any thread.
/// </summary>
/// <param name="Length">The length of the text, in characters.</param>
/// <param name="Apps">The entries read, this app's too; null when the text is not a feed.</param>
/// <param name="Why">Why the text is not a feed, when it is not.</param>
/// <param name="Ignored">How many entries past <see cref="MostEntries"/> were passed over.</param>
public sealed record PromotionFeed(int Length, List<PromotionInfo>? Apps, string Why = "", int Ignored = 0)
{
    /// <summary>
    /// The most entries that are read of a feed. A real feed has tens, so only a broken or hostile one has more, and
    /// those after them are passed over: checked as JSON and as objects, but never built.
    /// </summary>
    public const int MostEntries = 1000;

    private const string EntriesKey = "p";

    public static PromotionFeed Read(string text)
    {
        try
        {
            var (apps, ignored) = ReadEntries(Encoding.UTF8.GetBytes(text));
            return new(text.Length, apps, Ignored: ignored);
        }
        catch (FormatException fault)
        {
            return new(text.Length, null, fault.Message);
        }
    }

    /// <exception cref="FormatException">The text is not JSON, or not a feed.</exception>
    private static (List<PromotionInfo> Apps, int Ignored) ReadEntries(ReadOnlySpan<byte> utf8)
    {
        var reader = JsonText.StartObject(utf8);
        (List<PromotionInfo> Apps, int Ignored) entries = ([], 0);
        while (JsonText.NextName(ref reader) is { } name)
        {
            JsonText.NextToken(ref reader);
            if (name == EntriesKey)
                entries = ReadList(ref reader);
            else
                JsonText.SkipValue(ref reader);
        }

        JsonText.End(ref reader);
        return entries;
    }

    private static (List<PromotionInfo> Apps, int Ignored) ReadList(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return ([], 0);
        if (reader.TokenType != JsonTokenType.StartArray)
            throw NotEntries();

        var (apps, ignored) = (new List<PromotionInfo>(), 0);
        while (JsonText.NextItem(ref reader))
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw NotEntries();

            if (apps.Count < MostEntries)
            {
                apps.Add(new PromotionInfo((Dictionary<string, object?>)JsonText.ReadValue(ref reader)!));
            }
            else
            {
                JsonText.SkipValue(ref reader);
                ignored++;
            }
        }

        return (apps, ignored);
    }

    private static FormatException NotEntries() => new($"\"{EntriesKey}\" is not an array of objects.");
}
