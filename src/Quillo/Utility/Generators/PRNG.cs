namespace Quillo.Utility.Generators;

/// <summary>Draws ranges, choices, texts and distributions from any generator.</summary>
public class PRNG<T>(T rnd) where T : IRandomNumberGenerator
{
    public const string AVAILABLE_ALPHA_CHARS = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    public const string AVAILABLE_ALPHANUM_CHARS = AVAILABLE_ALPHA_CHARS + "0123456789";
    public const string AVAILABLE_CHARS = AVAILABLE_ALPHANUM_CHARS + "`~!@#$%^&*()-_=+|[]{};:',./<>?";

    // Gaussian values come in pairs; this is the second of the last pair.
    private float? gaussNext;

    /// <summary>One draw from 0 to 1.</summary>
    public float value => rnd.Next();

    [Unreached]
    public int Range(int max) => Range(0, max);

    /// <summary>Between two bounds in either order, both included. Below zero the draw leans towards zero.</summary>
    public int Range(int min, int max)
    {
        if (min == max)
            return min;

        var (low, high) = (Math.Min(min, max), Math.Max(min, max));
        return Math.Clamp((int)(value * ((long)high - low + 1) + low), low, high);
    }

    [Unreached]
    public float Range(float max) => Range(0, max);

    [Unreached]
    public float Range(float min, float max) => min == max ? min : Math.Min(min, max) + Math.Abs(max - min) * value;

    /// <summary>
    /// <inheritdoc cref="MathUtil.RandomRange(int, int, int, int)" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="MathUtil.RandomRange(int, int, int, int)"/>
    [Unreached]
    public int Range(int min1, int max1, int min2, int max2) =>
        DrawRules.SkipGap(min1 + Range(max1 - min1 + (max2 - min2)), max1, min2);

    /// <summary>
    /// <inheritdoc cref="MathUtil.RandomRangeFloat(float, float, float, float)" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="MathUtil.RandomRangeFloat(float, float, float, float)"/>
    [Unreached]
    public float Range(float min1, float max1, float min2, float max2) =>
        DrawRules.SkipGap(min1 + Range(max1 - min1 + (max2 - min2)), max1, min2);

    [Unreached]
    public bool RandomBool() => Range(0, 1) == 1;

    [Unreached]
    public bool RandomBool(float chance) => chance > 0 && value <= chance;

    /// <summary>+1 or -1.</summary>
    [Unreached]
    public int RandomPN() => RandomBool() ? 1 : -1;

    /// <summary>+1 with the given chance, else -1.</summary>
    [Unreached]
    public int RandomPN(float chance) => RandomBool(chance) ? 1 : -1;

    public int Choice(int[] nums) => nums[Range(0, nums.Length - 1)];

    /// <inheritdoc cref="MathUtil.RandomChoice(int[], int)"/>
    public int Choice(int[] weight, int max) => DrawRules.WeightedIndex(weight, Range(0, max));

    [Unreached]
    public string RandomString(int length) => string.Concat(
        Enumerable.Range(0, Math.Max(length, 0)).Select(_ => AVAILABLE_CHARS[Range(0, AVAILABLE_CHARS.Length - 1)]));

    /// <summary>
    /// A draw that is most likely at <paramref name="mode"/>, by default the middle.
    /// </summary>
    [Unreached]
    public float Triangular(float low, float high, float? mode = null)
    {
        var peak = mode is null || low == high ? 0.5f : (mode.Value - low) / (high - low);
        return low + (high - low) * MathUtil.Triangular(value, 0, 1, peak);
    }

    /// <summary>A normally distributed draw, by the Box-Muller method.</summary>
    [Unreached]
    public float Gauss(float mu, float sigma)
    {
        if (gaussNext is { } kept)
        {
            gaussNext = null;
            return kept * sigma + mu;
        }

        var angle = value * MathF.Tau;

        // A draw of exactly 1 would ask for the logarithm of 0.
        var radius = MathF.Sqrt(-2 * MathF.Log(1 - Math.Min(value, MathF.BitDecrement(1))));
        gaussNext = radius * MathF.Sin(angle);
        return radius * MathF.Cos(angle) * sigma + mu;
    }
}
