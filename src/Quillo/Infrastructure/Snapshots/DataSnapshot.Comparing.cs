namespace Quillo.Infrastructure.Snapshots;

public sealed partial class DataSnapshot
{
    /// <summary>The keys of those items that differ between the snapshot and what is stored.</summary>
    public List<string> CheckChangedValues(IEnumerable<Item> items) =>
        [.. items.Where(IsChanged).Select(item => item.key)];

    // Arrays are compared as a snapshot would hold them, or the decimals that it drops would count as a change.
    private static bool Differ<T>(T[] stored, T[] captured, Func<T, string> encode) =>
        EncodeEach(stored, encode) != EncodeEach(captured, encode);

    private bool IsChanged(Item item)
    {
        var isStored = item.type == ValueType.File ? FileExists(item.key) : IsStored(item.key, item.isEncrypted);
        return isStored != HasKey(item.key) || (isStored && ValuesDiffer(item.key, item.type, item.isEncrypted));
    }

    private bool ValuesDiffer(string key, ValueType type, bool isEncrypted) => type switch
    {
        ValueType.Float => StoredFloat(key, isEncrypted) != GetFloat(key),
        ValueType.Int => StoredInt(key, isEncrypted) != GetInt(key),
        ValueType.Bool => StoredBool(key, isEncrypted) != GetBool(key),
        ValueType.String => StoredString(key, isEncrypted) != GetString(key),
        ValueType.FloatArray => Differ(EncryptedPrefs.GetFloatArray(key), GetFloatArray(key), Encode),
        ValueType.IntArray => Differ(EncryptedPrefs.GetIntArray(key), GetIntArray(key), Encode),
        ValueType.BoolArray => Differ(EncryptedPrefs.GetBoolArray(key), GetBoolArray(key), Encode),
        ValueType.StringArray => Differ(EncryptedPrefs.GetStringArray(key), GetStringArray(key), Encode),
        ValueType.File => LoadFileContents(key, isEncrypted) != GetFileContents(key),
        _ => false,
    };
}
