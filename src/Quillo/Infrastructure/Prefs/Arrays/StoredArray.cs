namespace Quillo.Infrastructure;

/// <summary>Keeps arrays of one kind of element as texts of <see cref="EncryptedPrefs"/>.</summary>
/// <param name="readerName">What the log calls the reading operation.</param>
internal abstract class StoredArray<T>(string readerName)
{
    public T[] Set(string key, T[] values)
    {
        EncryptedPrefs.SetString(key, Encode(values));
        return values;
    }

    public T[] Get(string key, T[]? defaultArray) =>
        EncryptedPrefs.HasKey(key) ? Decode(key, EncryptedPrefs.GetString(key)) : Set(key, defaultArray ?? []);

    public T[] Get(string key, T defaultValue, int size) => Get(key, [.. Enumerable.Repeat(defaultValue, size)]);

    public T[] Add(string key, T value, bool unique)
    {
        var values = Get(key, null);
        return unique && values.Has(value) ? values : Set(key, [.. values, value]);
    }

    protected abstract string Encode(T[] values);

    /// <summary>The array in a stored text; an empty one, after an error in the log, when it is malformed.</summary>
    protected abstract T[] Decode(string key, string text);

    protected T[] Corrupt(string key) => Unreadable($"Corrupt preference file for {key}");

    protected T[] Unreadable(string reason)
    {
        Log.Error($"[QUILLO::EncryptedPrefs] {readerName}:: {reason}");
        return [];
    }
}
