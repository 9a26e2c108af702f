using Microsoft.Data.Sqlite;

namespace Quillo.Engine.Preferences;

/// <summary>
/// Ints, floats and texts by key that survive a restart. Reads come from memory, and the writes of a frame reach
/// the disk together at its end. A key that is missing, or holds another kind of value, reads as the fallback.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.db";

    // A disk that has just refused will refuse again, and trying in every frame would make the game stutter.
    private const double RetrySeconds = 1;

    private readonly PreferenceDatabase database;
    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, object?> unsaved = [];
    private bool clearIsUnsaved;
    private double? lastFailure;

    internal PreferenceStore(string folder) =>
        database = PreferenceDatabase.Open(Path.Combine(folder, FileName), out values);

    public bool Has(string key) => values.ContainsKey(key);

    public int ReadInt(string key, int fallback = 0) => Read(key, fallback);

    public float ReadFloat(string key, float fallback = 0) => Read(key, fallback);

    public string ReadText(string key, string fallback = "") => Read(key, fallback);

    public void Write(string key, int value) => Store(key, value);

    public void Write(string key, float value) => Store(key, value);

    public void Write(string key, string value) => Store(key, value);

    public void Remove(string key)
    {
        if (values.Remove(key))
            unsaved[key] = null;
    }

    public void Clear()
    {
        values.Clear();
        unsaved.Clear();
        clearIsUnsaved = true;
    }

    internal void CommitFrame()
    {
        if (lastFailure is null || Clock.RealNow - lastFailure >= RetrySeconds)
            Commit();
    }

    internal void Close()
    {
        Commit();
        database.Dispose();
    }

    private T Read<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Store(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            unsaved[key] = values[key] = value;
    }

    private void Commit()
    {
        if (unsaved.Count == 0 && !clearIsUnsaved)
            return;

        try
        {
            database.Write(unsaved, clearIsUnsaved);
            unsaved.Clear();
            (clearIsUnsaved, lastFailure) = (false, null);
        }
        catch (SqliteException exception)
        {
            if (lastFailure is null)
                Log.Error($"The preferences could not be saved and are kept for a later try. {exception.Message}");
            lastFailure = Clock.RealNow;
        }
    }
}
