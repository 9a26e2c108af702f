namespace Quillo.Infrastructure.Snapshots;

/// <summary>
/// Chosen stored values and files of the data folder as one web-safe text, for exchanging a player's data with
/// a remote copy.
/// </summary>
public sealed partial class DataSnapshot
{
    public const string PF_KEY_REVISION = "_CLOUDDATA_REVISION";
    public const string PF_KEY_TIMESTAMP = "_CLOUDDATA_TIMESTAMP";

    // Entries are kept as the texts they came as, so that a malformed one fails only when it is used.
    private readonly OrderedDictionary<string, string> storage = [];

    public enum ValueType
    {
        Unknown = 0,
        Float = 1,
        Int = 2,
        Bool = 3,
        String = 4,
        FloatArray = 5,
        IntArray = 6,
        BoolArray = 7,
        StringArray = 8,
        File = 9,
    }

    /// <summary>The revision of the text last parsed. An exported text carries the next.</summary>
    public int revision { get; private set; }

    /// <summary>The time stamp of the text last parsed.</summary>
    public int timestamp { get; private set; }

    public bool isEmpty => storage.Count == 0;

    public bool HasKey(string key) => storage.ContainsKey(key);

    /// <summary>The whole text of an entry; empty when there is none.</summary>
    [Unreached]
    public string GetValue(string key) => storage.GetValueOrDefault(key, "");

    /// <summary>
    /// Replaces the entries with those of an exported text. A malformed one is logged and refused.
    /// </summary>
    [Unreached]
    public bool Parse(string? data)
    {
        storage.Clear();
        if (string.IsNullOrEmpty(data))
            return false;

        try
        {
            foreach (var entry in DecodeString(data).Split(SnapshotEntry.Separator))
                storage[SnapshotEntry.KeyOf(entry)] = entry;
            revision = GetInt(PF_KEY_REVISION);
            timestamp = GetInt(PF_KEY_TIMESTAMP);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>The exported text; empty for an empty snapshot.</summary>
    public override string ToString()
    {
        if (isEmpty)
            return "";

        string[] entries =
        [
            new SnapshotEntry(PF_KEY_REVISION, ValueType.Int, IsEncrypted: true, Encode(revision + 1)).ToString(),
            new SnapshotEntry(PF_KEY_TIMESTAMP, ValueType.Int, IsEncrypted: true, Encode(timestamp)).ToString(),
            .. storage.Values,
        ];
        return Encode(string.Join(SnapshotEntry.Separator, entries));
    }

    /// <summary>A value to ask <see cref="CheckChangedValues"/> about.</summary>
    public sealed record Item(string key, ValueType type, bool isEncrypted = true);
}
