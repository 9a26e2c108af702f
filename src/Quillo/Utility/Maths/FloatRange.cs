namespace Quillo.Utility;

/// <summary>A float that the engine's <see cref="Dice"/> draw anew at every use, both bounds included.</summary>
[Serializable]
public class FloatRange(float min = 0, float max = 0)
{
    public float min = min;
    public float max = max;

    [Unreached]
    public static implicit operator float(FloatRange range) => range.Get();

    public float Get() => Dice.Between(min, max);
}
