namespace Quillo.Infrastructure.Snapshots;

// Each setter has two forms. One records the value it is given; the other captures the stored value,
// and answers false when there is none.
public sealed partial class DataSnapshot
{
    [Unreached]
    public bool SetString(string key, string value, bool isEncrypted) =>
        Record(key, ValueType.String, Encode(value), isEncrypted);

    [Unreached]
    public bool SetString(string key, bool isEncrypted) =>
        IsStored(key, isEncrypted) && SetString(key, StoredString(key, isEncrypted), isEncrypted);

    [Unreached]
    public bool SetInt(string key, int value, bool isEncrypted) =>
        Record(key, ValueType.Int, Encode(value), isEncrypted);

    [Unreached]
    public bool SetInt(string key, bool isEncrypted) =>
        IsStored(key, isEncrypted) && SetInt(key, StoredInt(key, isEncrypted), isEncrypted);

    [Unreached]
    public bool SetFloat(string key, float value, bool isEncrypted) =>
        Record(key, ValueType.Float, Encode(value), isEncrypted);

    [Unreached]
    public bool SetFloat(string key, bool isEncrypted) =>
        IsStored(key, isEncrypted) && SetFloat(key, StoredFloat(key, isEncrypted), isEncrypted);

    [Unreached]
    public bool SetBool(string key, bool value, bool isEncrypted) =>
        Record(key, ValueType.Bool, Encode(value), isEncrypted);

    [Unreached]
    public bool SetBool(string key, bool isEncrypted) =>
        IsStored(key, isEncrypted) && SetBool(key, StoredBool(key, isEncrypted), isEncrypted);

    [Unreached]
    public bool SetStringArray(string key, string[] value) =>
        Record(key, ValueType.StringArray, EncodeEach(value, Encode));

    [Unreached]
    public bool SetStringArray(string key) => IsStored(key) && SetStringArray(key, EncryptedPrefs.GetStringArray(key));

    [Unreached]
    public bool SetIntArray(string key, int[] value) => Record(key, ValueType.IntArray, EncodeEach(value, Encode));

    [Unreached]
    public bool SetIntArray(string key) => IsStored(key) && SetIntArray(key, EncryptedPrefs.GetIntArray(key));

    [Unreached]
    public bool SetFloatArray(string key, float[] value) =>
        Record(key, ValueType.FloatArray, EncodeEach(value, Encode));

    [Unreached]
    public bool SetFloatArray(string key) => IsStored(key) && SetFloatArray(key, EncryptedPrefs.GetFloatArray(key));

    [Unreached]
    public bool SetBoolArray(string key, bool[] value) => Record(key, ValueType.BoolArray, EncodeEach(value, Encode));

    [Unreached]
    public bool SetBoolArray(string key) => IsStored(key) && SetBoolArray(key, EncryptedPrefs.GetBoolArray(key));

    [Unreached]
    public bool SetFileContents(string key, string value, bool isEncrypted) =>
        Record(key, ValueType.File, Encode(value), isEncrypted);

    [Unreached]
    public bool SetFileContents(string key, bool isEncrypted) =>
        FileExists(key) && SetFileContents(key, LoadFileContents(key, isEncrypted), isEncrypted);

    private static bool IsStored(string key, bool isEncrypted = true) =>
        isEncrypted ? EncryptedPrefs.HasKey(key) : App.Preferences.Has(key);

    private static string StoredString(string key, bool isEncrypted) =>
        isEncrypted ? EncryptedPrefs.GetString(key) : App.Preferences.ReadText(key);

    private static int StoredInt(string key, bool isEncrypted) =>
        isEncrypted ? EncryptedPrefs.GetInt(key) : App.Preferences.ReadInt(key);

    private static float StoredFloat(string key, bool isEncrypted) =>
        isEncrypted ? EncryptedPrefs.GetFloat(key) : App.Preferences.ReadFloat(key);

    private static bool StoredBool(string key, bool isEncrypted) => StoredInt(key, isEncrypted) == 1;

    private bool Record(string key, ValueType type, string payload, bool isEncrypted = true)
    {
        if (!SnapshotEntry.CanBeKey(key))
            throw new ArgumentException("A snapshot key cannot hold ':' or '|'.", nameof(key));

        storage[key] = new SnapshotEntry(key, type, isEncrypted, payload).ToString();
        return true;
    }
}
