namespace Quillo.Utility;

/// <summary>How a roll becomes a result, whichever generator made the roll.</summary>
internal static class DrawRules
{
    /// <summary>
    /// Moves a value that overshot the first of two ranges into the second.
    /// </summary>
    [Unreached]
    public static T SkipGap<T>(T value, T firstMax, T secondMin) where T : INumber<T> =>
        value > firstMax ? value + secondMin - firstMax : value;

    /// <summary>The first index whose running weight exceeds the roll, else the last one with any weight.</summary>
    public static int WeightedIndex(int[] weights, int roll)
    {
        var chosen = -1;
        var sum = 0L;
        for (var index = 0; index < weights.Length; index++)
        {
            if (weights[index] <= 0)
                continue;

            chosen = index;
            sum += weights[index];
            if (sum > roll)
                break;
        }

        return chosen >= 0 ? chosen : throw new ArgumentException("No weight is positive.", nameof(weights));
    }
}
