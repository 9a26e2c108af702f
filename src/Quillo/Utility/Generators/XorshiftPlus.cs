/*
 * Steps a pair of 64-bit words that Seed derives from one number, so seeds 0 and 1 give the same
 * sequence. Next scales the word from NextWord down to a fraction.
 */
namespace Quillo.Utility.Generators;

/// <summary>Vigna's xorshift128+ generator.</summary>
public class XorshiftPlus : IRandomNumberGenerator
{
    private ulong A, B;

    public XorshiftPlus(int seed) => Seed((uint)seed);

    public void Seed(uint seed)
    {
        // A state of all zeros never leaves itself.
        ulong factor = Math.Max(seed, 1);
        (A, B) = (181353 * factor, 7 * factor);
    }

    [Unreached]
    public void Seed(string? seed) => Seed(TextSeed.ToNumber(seed));

    public float Next() => MathF.ScaleB(NextWord(), -64);

    internal ulong NextWord()
    {
        var mixed = A ^ (A << 23);
        (A, B) = (B, mixed ^ B ^ (mixed >> 17) ^ (B >> 26));
        // Adds the pair as it stands after the step.
        return A + B;
    }
}
