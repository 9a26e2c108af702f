namespace Quillo.Infrastructure.Snapshots;

public sealed partial class DataSnapshot
{
    /// <summary>
    /// Writes every entry into its store or file. A snapshot comes from elsewhere, so a file that would lie
    /// outside the data folder is skipped.
    /// </summary>
    /// <exception cref="FormatException">An entry is malformed; those before it stay applied.</exception>
    [Unreached]
    public void Apply()
    {
        foreach (var entry in storage.Values.Select(SnapshotEntry.Parse))
        {
            if (entry.Type == ValueType.File)
                ApplyFile(entry);
            else if (entry.IsEncrypted || entry.Type >= ValueType.FloatArray)
                ApplyChecked(entry);
            else
                ApplyPlain(entry);
        }
    }

    private static void ApplyFile(SnapshotEntry entry)
    {
        if (IsInsideDataFolder(entry.Key))
            SaveFileContents(entry.Key, DecodeFileContents(entry.Payload), entry.IsEncrypted);
    }

    private static void ApplyChecked(SnapshotEntry entry)
    {
        var (key, type, _, payload) = entry;
        switch (type)
        {
            case ValueType.Float: EncryptedPrefs.SetFloat(key, DecodeFloat(payload)); break;
            case ValueType.Int: EncryptedPrefs.SetInt(key, DecodeInt(payload)); break;
            case ValueType.Bool: EncryptedPrefs.SetBool(key, DecodeBool(payload)); break;
            case ValueType.String: EncryptedPrefs.SetString(key, DecodeString(payload)); break;
            case ValueType.FloatArray: EncryptedPrefs.SetFloatArray(key, DecodeFloatArray(payload)); break;
            case ValueType.IntArray: EncryptedPrefs.SetIntArray(key, DecodeIntArray(payload)); break;
            case ValueType.BoolArray: EncryptedPrefs.SetBoolArray(key, DecodeBoolArray(payload)); break;
            case ValueType.StringArray: EncryptedPrefs.SetStringArray(key, DecodeStringArray(payload)); break;
        }
    }

    private static void ApplyPlain(SnapshotEntry entry)
    {
        var (key, type, _, payload) = entry;
        switch (type)
        {
            case ValueType.Float: App.Preferences.Write(key, DecodeFloat(payload)); break;
            case ValueType.Int: App.Preferences.Write(key, DecodeInt(payload)); break;
            case ValueType.Bool: App.Preferences.SetBool(key, DecodeBool(payload)); break;
            case ValueType.String: App.Preferences.Write(key, DecodeString(payload)); break;
        }
    }
}
