namespace Quillo.Engine.Drawing;

/// <summary>The named numbers and colours that steer a material's effect.</summary>
public sealed class EffectValues
{
    public Dictionary<string, float> Numbers { get; private init; } = [];

    public Dictionary<string, Color> Colors { get; private init; } = [];

    public EffectValues Copy() => new() { Numbers = new(Numbers), Colors = new(Colors) };
}
