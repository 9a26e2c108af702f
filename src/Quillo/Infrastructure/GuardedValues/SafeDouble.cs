using System.Globalization;
using SyncMode = Quillo.Infrastructure.SafeData.SyncMode;

namespace Quillo.Infrastructure;

/// <summary>A guarded number, rounded to three decimals.</summary>
public sealed class SafeDouble : GuardedValue
{
    private const int Thousand = 1000;

    private long fake;

    // The thousandths carry the sign too, which a whole part of 0 could not.
    private int p;

    public SafeDouble(double value, string? key = null, SyncMode syncMode = SyncMode.None) =>
        Init(value, key, syncMode);

    public SafeDouble(string? key = null, SyncMode syncMode = SyncMode.None) => Init(0, key, syncMode);

    public void Init(double value, string? key = null, SyncMode syncMode = SyncMode.None)
    {
        Bind(key, syncMode);
        Reset(SafeData.Get(this.key, value, syncMode));
    }

    public double Get() => ((fake - rnd) * Thousand + p) / (double)Thousand;

    public double Reset(double value)
    {
        // Rounding by way of the stored text makes the value the same before and after a restart.
        var rounded = decimal.Parse(SafeData.WithThreeDecimals(value), CultureInfo.InvariantCulture);
        var (whole, thousandths) = Math.DivRem((long)(rounded * Thousand), Thousand);
        DrawOffset();
        (fake, p) = (whole + rnd, (int)thousandths);
        SafeData.Set(key, value, syncMode);
        return value;
    }

    [Unreached]
    public double Incr(double amount) => Reset(Get() + amount);

    [Unreached]
    public bool Equal(double value) => Get() == value;
}
