using SyncMode = Quillo.Infrastructure.SafeData.SyncMode;

namespace Quillo.Infrastructure;

/// <summary>A guarded number in fixed point, so that many small increments add up exactly.</summary>
public sealed class SafeFloat : GuardedValue
{
    private const int DefaultPrecision = 100_000;

    // The value's fixed-point form is the sum of the entries up to queueIndex.
    private readonly int[] queue = new int[10];
    private int queueIndex;
    private int precision;
    private int fake;

    public SafeFloat(float value, string? key = null, SyncMode syncMode = SyncMode.None) => Init(value, key, syncMode);

    public SafeFloat(string? key = null, SyncMode syncMode = SyncMode.None) => Init(0, key, syncMode);

    public void Init(float value, string? key = null, SyncMode syncMode = SyncMode.None)
    {
        Bind(key, syncMode);
        precision = DefaultPrecision;
        Reset(SafeData.Get(this.key, value, syncMode));
    }

    public float Get() => (float)(fake - rnd) / precision;

    public float Reset(float value)
    {
        RestartQueue(ToFixedPoint(value));
        fake = Calc() + rnd;
        SafeData.Set(key, value, syncMode);
        return value;
    }

    [Unreached]
    public float Incr(float amount)
    {
        if (queueIndex == queue.Length - 1)
            RestartQueue(Calc());

        queue[++queueIndex] = ToFixedPoint(amount);
        fake = Calc() + rnd;
        SafeData.Set(key, Get(), syncMode);
        return Get();
    }

    [Unreached]
    public bool Equal(float value) => fake - rnd == ToFixedPoint(value);

    /// <summary>Sets how many units make 1.0, and rounds the value to them.</summary>
    [Unreached]
    public void SetPrecision(int precision)
    {
        var value = Get();
        this.precision = precision;
        Reset(value);
    }

    /// <summary>The value in fixed point.</summary>
    public int Calc()
    {
        var sum = 0;
        foreach (var entry in queue.AsSpan(0, queueIndex + 1))
            sum += entry;
        return sum;
    }

    private void RestartQueue(int sum)
    {
        (queue[0], queueIndex) = (sum, 0);
        DrawOffset();
    }

    private int ToFixedPoint(float value) => (int)MathF.Round(value * precision);
}
