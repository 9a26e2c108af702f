namespace Quillo.Utility;

public static partial class MathUtil
{
    [Unreached]
    public static float Mean(float[] values) => values.Mean();

    /// <summary>
    /// <inheritdoc cref="ListExtension.Median" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="ListExtension.Median"/>
    [Unreached]
    public static float Median(float[] values) => values.Median();

    [Unreached]
    public static float Variance(float[] values) => values.Variance();

    [Unreached]
    public static float Variance(float[] values, float mean) => values.Variance(mean);

    [Unreached]
    public static float StdDev(float variance) => MathF.Sqrt(variance);

    [Unreached]
    public static float StdDev(float[] values) => values.StdDev();

    [Unreached]
    public static float StdDev(float[] values, float mean) => values.StdDev(mean);

    /// <summary>The value below which the share <paramref name="p"/> of a triangular distribution lies.</summary>
    public static float Triangular(float p, float min, float max, float center) => p <= (center - min) / (max - min)
        ? min + MathF.Sqrt((max - min) * (center - min) * p)
        : max - MathF.Sqrt((1 - p) * (max - min) * (max - center));

    /// <summary>
    /// The value below which the share <paramref name="p"/> of a normal distribution lies.
    /// </summary>
    [Unreached]
    public static float NormsInv(float p, float mu, float sigma)
    {
        if (p is < 0 or > 1)
            throw new ArgumentException("The probality p must be bigger than 0 and smaller than 1");
        if (sigma < 0)
            throw new ArgumentException("The standard deviation sigma must be positive");

        return p switch
        {
            0 => float.NegativeInfinity,
            1 => float.PositiveInfinity,
            _ => NormalQuantile.At(p) * sigma + mu,
        };
    }
}
