namespace Quillo.Utility.Generators;

/// <summary>The engine's <see cref="Dice"/>. Seeding this reseeds them for everyone who rolls them.</summary>
public class EngineRandom : IRandomNumberGenerator
{
    public EngineRandom(uint seed) => Seed(seed);

    public void Seed(uint seed) => Dice.Reseed((int)seed);

    [Unreached]
    public void Seed(string? seed) => Seed(TextSeed.ToNumber(seed));

    public float Next() => Dice.Fraction();
}
