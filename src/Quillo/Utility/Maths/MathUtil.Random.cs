using System.Diagnostics.CodeAnalysis;

namespace Quillo.Utility;

public static partial class MathUtil
{
    private const int FirstCongruentialSeed = 6;
    private const int CongruentialModulus = 233280;

    private static int seed = FirstCongruentialSeed;

    static MathUtil() => ProcessState.OnReset(() => (rnd, seed) = (null, FirstCongruentialSeed));

    /// <summary>The shared generator, seeded from the clock at its first use in a launch.</summary>
    [AllowNull]
    internal static Random rnd
    {
        private get => field ??= new Random((int)(Clock.LocalNow.Ticks & 0xFFFF));
        set;
    }

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Random() => Math.Min((float)rnd.NextDouble(), MathF.BitDecrement(1));

    /// <summary>From 0 up to but not including <paramref name="max"/>.</summary>
    [Unreached]
    public static int Random(int max) => rnd.Next(max);

    /// <summary>From 0 to <paramref name="max"/>, both included.</summary>
    [Unreached]
    public static int RandomRange(int max) => RandomRange(0, max);

    /// <summary>Between two bounds in either order, both included.</summary>
    public static int RandomRange(int min, int max) =>
        min == max ? min : rnd.Next(Math.Min(min, max), Math.Max(min, max) + 1);

    /// <summary>
    /// From either of two ranges; the second one's lower bound is never drawn.
    /// </summary>
    [Unreached]
    public static int RandomRange(int min1, int max1, int min2, int max2) =>
        DrawRules.SkipGap(min1 + RandomRange(max1 - min1 + (max2 - min2)), max1, min2);

    [Unreached]
    public static float RandomRangeFloat(float max) => RandomRangeFloat(0, max);

    /// <summary>Between two bounds in either order.</summary>
    public static float RandomRangeFloat(float min, float max) =>
        min == max ? min : Uniform(Math.Min(min, max), Math.Max(min, max));

    /// <summary>From either of two ranges, in proportion to their lengths.</summary>
    [Unreached]
    public static float RandomRangeFloat(float min1, float max1, float min2, float max2) =>
        DrawRules.SkipGap(min1 + (max1 - min1 + max2 - min2) * Random(), max1, min2);

    [Unreached]
    public static bool RandomBool() => RandomRange(0, 1) == 1;

    public static bool RandomBool(float prob) => prob > 0 && rnd.NextDouble() <= prob;

    /// <summary>+1 or -1.</summary>
    [Unreached]
    public static int RandomPN() => RandomBool() ? 1 : -1;

    /// <summary>One of the numbers, all equally likely.</summary>
    [Unreached]
    public static int RandomChoice(int[] nums) => nums[Random(nums.Length)];

    /// <summary>An index drawn by weight, <paramref name="max"/> being the sum of the weights.</summary>
    /// <remarks>The roll includes <paramref name="max"/>, which gives the last index one extra share.</remarks>
    public static int RandomChoice(int[] weight, int max) => DrawRules.WeightedIndex(weight, RandomRange(0, max));

    public static float Uniform(float min, float max) => (max - min) * Random() + min;

    /// <summary>
    /// A draw that is most likely at <paramref name="center"/> and falls off evenly to the bounds.
    /// </summary>
    [Unreached]
    public static float Triangular(float min, float max, float center) => Triangular(Uniform(0, 1), min, max, center);

    /// <summary>
    /// A triangular draw between the two fractions, spread over the integers from min to max.
    /// </summary>
    [Unreached]
    public static int TriangularRandomRange(int min, int max, float center, float tmin = 0, float tmax = 1) =>
        (int)MathF.Floor(Triangular(tmin, tmax, center) * (max - min + 1) + min);

    [Unreached]
    public static int SeedRandomRange(int max) => SeedRandomRange(0, max);

    /// <summary>
    /// The next number of a sequence that is the same in every launch, both bounds included.
    /// </summary>
    [Unreached]
    public static int SeedRandomRange(int min, int max)
    {
        var next = (seed * 9301L + 49297) % CongruentialModulus;
        seed = (int)(next < 0 ? next + CongruentialModulus : next);
        return (int)(min + (long)MathF.Floor((float)seed / CongruentialModulus * ((long)max - min + 1)));
    }

    /// <summary>
    /// Restarts the sequence from <paramref name="seed"/> and draws its first number.
    /// </summary>
    [Unreached]
    public static int SeedRandomRange(int min, int max, int seed)
    {
        MathUtil.seed = seed;
        return SeedRandomRange(min, max);
    }
}
