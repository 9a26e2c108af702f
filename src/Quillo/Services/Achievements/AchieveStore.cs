/*
 * Holds the counters in memory and saves them all as one string of records under a single
 * EncryptedPrefs key. Load empties the memory before it reads, so changes that were not flushed
 * are lost. Flush rewrites the whole string, so a counter missing from memory is dropped from the
 * stored copy too.
 */
using System.Globalization;

namespace Quillo.Services;

/// <summary>The counters' values by hash. Changes stay in memory until <see cref="Flush"/>.</summary>
public static class AchieveStore
{
    public const string ACHIEVE_STORE = "_ACHIEVE_STORE";

    private static readonly OrderedDictionary<int, SafeInt> store = [];

    static AchieveStore() => ProcessState.OnReset(Clear);

    [Unreached]
    public static void Init() => Load();

    /// <summary>Reads the stored counters, passing over any record that is not two integers.</summary>
    public static void Load()
    {
        Clear();
        foreach (var record in EncryptedPrefs.GetString(ACHIEVE_STORE, "").Split('|'))
        {
            // Each record is written with a leading bar, so "|5:2|-7:1" splits into "", "5:2" and
            // "-7:1", and the empty first piece fails the pattern.
            if (record.Split(':') is [var first, var second, ..]
                && int.TryParse(first, CultureInfo.InvariantCulture, out var hash)
                && int.TryParse(second, CultureInfo.InvariantCulture, out var value))
            {
                Set(hash, value);
            }
        }
    }

    public static void Flush()
    {
        var records = store.Select(counter => FormattableString.Invariant($"|{counter.Key}:{counter.Value.Get()}"));
        EncryptedPrefs.SetString(ACHIEVE_STORE, string.Concat(records));
    }

    public static void Clear() => store.Clear();

    [Unreached]
    public static bool Has(int hash) => store.ContainsKey(hash);

    /// <summary>
    /// A counter that was never set reads as 0.
    /// </summary>
    public static int Get(int hash) => store.GetValueOrDefault(hash)?.Get() ?? 0;

    public static int Set(int hash, int progress)
    {
        store[hash] = new SafeInt(progress);
        return progress;
    }

    [Unreached]
    public static int Incr(int hash, int amount) => Set(hash, Get(hash) + amount);
}
