namespace Quillo.Utility.Generators;

/// <summary>A source of pseudo-random numbers for <see cref="PRNG{T}"/>.</summary>
public interface IRandomNumberGenerator
{
    void Seed(uint seed);

    /// <summary>Seeds from a text; a missing or empty one seeds at random.</summary>
    [Unreached]
    void Seed(string? seed);

    /// <summary>The next draw, from 0 to 1. Rounding may make it exactly 1.</summary>
    float Next();
}
