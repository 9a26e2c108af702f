namespace Quillo.Utility;

/// <summary>An integer that the engine's <see cref="Dice"/> draw anew at every use, the maximum excluded.</summary>
[Serializable]
public class IntRange(int min = 0, int max = 0)
{
    public int min = min;
    public int max = max;

    [Unreached]
    public static implicit operator int(IntRange range) => range.Get();

    public int Get() => Dice.Roll(min, max);
}
