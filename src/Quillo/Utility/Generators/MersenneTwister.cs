/*
 * Deals out an array of state words one at a time. Seed fills the array and sets index to 0, which
 * makes the following NextWord call run Twist before it reads. Temper scrambles only the returned
 * copy, so the stored words stay fit for the next Twist.
 */
namespace Quillo.Utility.Generators;

/// <summary>Matsumoto and Nishimura's MT19937 generator.</summary>
public class MersenneTwister : IRandomNumberGenerator
{
    private const int Words = 624;
    private const int MiddleWord = 397;
    private const uint TopBit = 0x8000_0000;
    private const uint TwistMatrix = 0x9908_b0df;

    private readonly uint[] mt = new uint[Words];
    private int index;

    public MersenneTwister(int seed) => Seed((uint)seed);

    public void Seed(uint seed)
    {
        index = 0;
        mt[0] = seed;
        for (var i = 1u; i < Words; i++)
            mt[i] = 1812433253 * (mt[i - 1] ^ (mt[i - 1] >> 30)) + i;
    }

    [Unreached]
    public void Seed(string? seed) => Seed(TextSeed.ToNumber(seed));

    public float Next() => MathF.ScaleB(NextWord(), -32);

    internal uint NextWord()
    {
        if (index == 0)
            Twist();

        var word = mt[index];
        index = (index + 1) % Words;
        return Temper(word);
    }

    private void Twist()
    {
        // Works in place and must run upwards: from i = 227 on, the middle word wraps round to one
        // already replaced in this pass.
        for (var i = 0; i < Words; i++)
        {
            var joined = (mt[i] & TopBit) | (mt[(i + 1) % Words] & ~TopBit);
            mt[i] = mt[(i + MiddleWord) % Words] ^ (joined >> 1) ^ (uint.IsOddInteger(joined) ? TwistMatrix : 0);
        }
    }

    private static uint Temper(uint word)
    {
        word ^= word >> 11;
        word ^= (word << 7) & 0x9d2c_5680;
        word ^= (word << 15) & 0xefc6_0000;
        return word ^ (word >> 18);
    }
}
