namespace Quillo.Utility.Generators;

/// <summary>Marsaglia's xorshift128 generator.</summary>
public class Xor128 : IRandomNumberGenerator
{
    private const int WarmUpSteps = 64;

    private uint x, y, z, w;

    public Xor128(uint seed) => Seed(seed);

    public void Seed(uint seed)
    {
        Reset();

        // A state of all zeros never leaves itself.
        x = Math.Max(seed, 1);
        for (var step = 0; step < WarmUpSteps; step++)
            NextWord();
    }

    [Unreached]
    public void Seed(string? seed) => Seed(TextSeed.ToNumber(seed));

    public float Next() => MathF.ScaleB(NextWord(), -32);

    /// <summary>Wipes the state: every draw is 0 until the generator is seeded again.</summary>
    public void Reset() => x = y = z = w = 0;

    internal uint NextWord()
    {
        var t = x ^ (x << 11);
        (x, y, z) = (y, z, w);
        return w ^= (w >> 19) ^ t ^ (t >> 8);
    }
}
