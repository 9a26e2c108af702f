namespace Quillo.Engine.Maths;

/// <summary>The engine's global random source. A launch seeds it from the host's clock, so tests repeat.</summary>
public static class Dice
{
    // As many steps as a float can tell apart just below 1.
    private const int FractionSteps = 1 << 24;

    private static readonly PerLaunch<Random> source = new(() => new Random(Clock.UtcNow.Ticks.GetHashCode()));

    /// <summary>The generator itself, for code that takes one.</summary>
    public static Random Source => source.Value;

    public static void Reseed(int seed) => source.Value = new Random(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Fraction() => (float)Source.Next(FractionSteps + 1) / FractionSteps;

    /// <summary>Between two bounds, both included.</summary>
    public static float Between(float min, float max) => (float)(min + ((double)max - min) * Fraction());

    /// <summary>From the first bound towards the second, which is left out unless they are equal.</summary>
    public static int Roll(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max, min) + 1;
}
