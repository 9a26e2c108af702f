namespace Quillo.Utility.Generators;

/// <summary>A source of pseudo-random numbers for <see cref="PRNG{T}"/>.</summary>
public interface IRandomNumberGenerator
{
    /// <summary>Nothing in this game calls it.</summary>
    void Seed(uint seed);

    /// <summary>Seeds from a text; a missing or empty one seeds at random. Nothing in this game calls it.</summary>
    void Seed(string? seed);

    /// <summary>The next draw, from 0 to 1. Rounding may make it exactly 1.</summary>
    float Next();
}
