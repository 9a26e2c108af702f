/*
 * Keeps an int in memory only as its sum with the offset rnd; Init and Incr both end in Reset,
 * which draws the offset, stores the sum and passes the plain value to SafeData.
 */
using SyncMode = Quillo.Infrastructure.SafeData.SyncMode;

namespace Quillo.Infrastructure;

/// <summary>A guarded int. Sums wrap around.</summary>
public sealed class SafeInt : GuardedValue
{
    private int fake;

    public SafeInt(int value, string? key = null, SyncMode syncMode = SyncMode.None) => Init(value, key, syncMode);

    public SafeInt(string? key = null, SyncMode syncMode = SyncMode.None) => Init(0, key, syncMode);

    public void Init(int value, string? key = null, SyncMode syncMode = SyncMode.None)
    {
        Bind(key, syncMode);
        Reset(SafeData.Get(this.key, value, syncMode));
    }

    public int Get() => fake - rnd;

    public int Reset(int value)
    {
        // Must come before the sum: Get subtracts the current rnd, so fake has to be built with
        // that same one.
        DrawOffset();
        fake = value + rnd;
        SafeData.Set(key, value, syncMode);
        return value;
    }

    public int Incr(int amount) => Reset(Get() + amount);
}
