/*
 * Holds the value as its sum with the base's random offset, which Get subtracts again. The
 * constructors go through Init, which loads any stored value and passes it to Reset, the one path
 * for changes.
 */
using SyncMode = Quillo.Infrastructure.SafeData.SyncMode;

namespace Quillo.Infrastructure;

/// <summary>A guarded integer of any size.</summary>
public sealed class SafeBigInteger : GuardedValue
{
    private BigInteger fake;

    public SafeBigInteger(BigInteger value, string? key = null, SyncMode syncMode = SyncMode.None) =>
        Init(value, key, syncMode);

    public SafeBigInteger(string? key = null, SyncMode syncMode = SyncMode.None) =>
        Init(BigInteger.Zero, key, syncMode);

    public SafeBigInteger(int value, string? key = null, SyncMode syncMode = SyncMode.None) =>
        Init(value, key, syncMode);

    public void Init(BigInteger value, string? key = null, SyncMode syncMode = SyncMode.None)
    {
        // Bind comes first, because the load and Reset both need the key and mode.
        Bind(key, syncMode);
        Reset(SafeData.Get(this.key, value, syncMode));
    }

    public BigInteger Get() => fake - rnd;

    public BigInteger Reset(BigInteger value)
    {
        // Draw before adding: value 5 with offset 1234 is held as 1239.
        DrawOffset();
        fake = value + rnd;
        SafeData.Set(key, value, syncMode);
        return value;
    }

    [Unreached]
    public BigInteger Incr(BigInteger amount) => Reset(Get() + amount);
}
