namespace Quillo.Engine.Particles;

/// <summary>The range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    // Not the game's random source: how an effect looks must not change which ball comes next.
    internal float Draw() => float.Lerp(Min, Max, Random.Shared.NextSingle());
}
