/*
 * Holds a flag as a comparison with the base's random offset, and stores each change through
 * Reset, which Init and Toggle also use.
 */
using SyncMode = Quillo.Infrastructure.SafeData.SyncMode;

namespace Quillo.Infrastructure;

/// <summary>A guarded flag.</summary>
public sealed class SafeBool : GuardedValue
{
    private int fake;

    public SafeBool(bool value, string? key = null, SyncMode syncMode = SyncMode.None) => Init(value, key, syncMode);

    public SafeBool(string? key = null, SyncMode syncMode = SyncMode.None) => Init(false, key, syncMode);

    public void Init(bool value, string? key = null, SyncMode syncMode = SyncMode.None)
    {
        Bind(key, syncMode);
        Reset(SafeData.Get(this.key, value, syncMode));
    }

    public bool Get() => fake == rnd;

    public bool Reset(bool value)
    {
        DrawOffset();
        // The offset is positive, so -1 cannot equal it: with offset 1234, true is held as 1234.
        fake = value ? rnd : -1;
        SafeData.Set(key, value, syncMode);
        return value;
    }

    public bool Toggle() => Reset(!Get());
}
