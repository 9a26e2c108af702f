using Microsoft.Data.Sqlite;

namespace Quillo.Engine.Preferences;

/// <summary>
/// Ints, floats and texts by key that survive a restart. Reads come from memory, and the writes of a frame reach
/// the disk together at its end; while another program holds the file, they wait, and reach it together with the
/// later frames' writes once it lets go. A key that is missing, or holds another kind of value, reads as the fallback.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.db";

    // A disk that has just refused will refuse again, and trying in every frame would make the game stutter.
    private const double RetrySeconds = 1;

    // Asking for another program's lock costs a frame nothing, but quitting waits for it, and not for long.
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(1);

    private readonly PreferenceDatabase database;
    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, object?> unsaved = [];
    private bool clearIsUnsaved;
    private double? lastFailure;
    private bool isLocked;
    private string refusal = "";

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
            Commit(isQuitting: false);
    }

    internal void Close()
    {
        if (!Commit(isQuitting: true))
            Log.Error($"The preferences could not be saved before quitting, {refusal}. Not saved: {Unsaved()}.");
        database.Dispose();
    }

    private T Read<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Store(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            unsaved[key] = values[key] = value;
    }

    /// <summary>
    /// Writes what is unsaved, which stays so if the file refuses it or another program holds it. Quitting waits a
    /// little for the other program, and says itself what was lost, as nothing is kept for later then.
    /// </summary>
    private bool Commit(bool isQuitting)
    {
        if (unsaved.Count == 0 && !clearIsUnsaved)
            return true;

        try
        {
            if (!database.TryWrite(unsaved, clearIsUnsaved, isQuitting ? QuitWait : TimeSpan.Zero))
                return NoteLocked(isQuitting);

            if (isLocked)
                Log.Info("The preferences are saved, now that the other program has let go of them.");
            unsaved.Clear();
            (clearIsUnsaved, lastFailure, isLocked) = (false, null, false);
            return true;
        }
        catch (SqliteException exception)
        {
            if (lastFailure is null && !isQuitting)
                Log.Error($"The preferences could not be saved and are kept for a later try. {exception.Message}");
            (lastFailure, refusal) = (Clock.RealNow, $"as the file refused them ({exception.Message})");
            return false;
        }
    }

    private bool NoteLocked(bool isQuitting)
    {
        if (!isLocked && !isQuitting)
            Log.Warning("Another program holds the preferences, which are kept until it lets go and saved then.");
        (isLocked, refusal) = (true, "as another program holds them");
        return false;
    }

    /// <summary>The unsaved changes in words, by their keys.</summary>
    private string Unsaved()
    {
        var changes = $"{unsaved.Count} change{(unsaved.Count == 1 ? "" : "s")} ({string.Join(", ", unsaved.Keys)})";
        return clearIsUnsaved ? $"the clearing of every value, then {changes}" : changes;
    }
}
