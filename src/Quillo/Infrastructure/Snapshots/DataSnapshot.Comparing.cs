namespace Quillo.Infrastructure.Snapshots;

public sealed partial class DataSnapshot
{
    /// <summary>
    /// The keys of those items that differ between the snapshot and what is stored.
    /// </summary>
    [Unreached]
    public List<string> CheckChangedValues(IEnumerable<Item> items) =>
        [.. items.Where(IsChanged).Select(item => item.key)];

    // Arrays are compared as a snapshot would hold them, or the decimals that it drops would count as a change.
    // One that the guarded store lacks is not read, since reading it would store an empty one over a plain value.
    private static bool ArrayDiffers<T>(
        string key, Func<string, T[]?, T[]> readStored, T[] captured, Func<T, string> encode) =>
        EncodeEach(IsStored(key) ? readStored(key, null) : [], encode) != EncodeEach(captured, encode);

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
        ValueType.FloatArray => ArrayDiffers<float>(key, EncryptedPrefs.GetFloatArray, GetFloatArray(key), Encode),
        ValueType.IntArray => ArrayDiffers<int>(key, EncryptedPrefs.GetIntArray, GetIntArray(key), Encode),
        ValueType.BoolArray => ArrayDiffers<bool>(key, EncryptedPrefs.GetBoolArray, GetBoolArray(key), Encode),
        ValueType.StringArray => ArrayDiffers<string>(key, EncryptedPrefs.GetStringArray, GetStringArray(key), Encode),
        ValueType.File => LoadFileContents(key, isEncrypted) != GetFileContents(key),
        _ => false,
    };
}
