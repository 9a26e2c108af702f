namespace Quillo.Infrastructure;

/// <summary>Flags in the plain store, with no check entry.</summary>
public static class PrefsExtension
{
    public static void SetBool(this PreferenceStore store, string key, bool value) => store.Write(key, value ? 1 : 0);

    public static bool GetBool(this PreferenceStore store, string key, bool defaultValue = false) =>
        store.Has(key) ? store.ReadInt(key) == 1 : defaultValue;
}
