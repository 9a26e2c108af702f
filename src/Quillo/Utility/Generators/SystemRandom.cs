/*
 * Wraps Random and swaps in a new instance on reseeding.
 */
namespace Quillo.Utility.Generators;

/// <summary>The standard library's seeded generator.</summary>
public class SystemRandom(uint seed) : IRandomNumberGenerator
{
    private Random rng = new((int)seed);

    [Unreached]
    public void Seed(uint seed) => rng = new Random((int)seed);

    [Unreached]
    public void Seed(string? seed) => Seed(TextSeed.ToNumber(seed));

    /// <summary>
    /// The largest draws round up to 1 as floats; the cap keeps the result below 1.
    /// </summary>
    public float Next() => Math.Min((float)rng.Next() / int.MaxValue, MathF.BitDecrement(1));
}
