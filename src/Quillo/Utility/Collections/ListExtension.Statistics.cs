namespace Quillo.Utility;

public static partial class ListExtension
{
    [Unreached]
    public static float Mean(this IList<float> values) =>
        values.Aggregate(0f, (sum, value) => sum + value) / values.Count;

    /// <summary>
    /// The middle value, or the lower of the two middle ones; NaN when there are none.
    /// </summary>
    [Unreached]
    public static float Median(this IList<float> values) =>
        values.Count == 0 ? float.NaN : values.Order().ElementAt((values.Count - 1) / 2);

    /// <summary>The sample variance, which takes at least two values.</summary>
    [Unreached]
    public static float Variance(this IList<float> values) => values.Variance(values.Mean());

    [Unreached]
    public static float Variance(this IList<float> values, float mean) =>
        values.Aggregate(0f, (sum, value) => sum + (mean - value) * (mean - value)) / (values.Count - 1);

    [Unreached]
    public static float StdDev(this IList<float> values) => MathF.Sqrt(values.Variance());

    [Unreached]
    public static float StdDev(this IList<float> values, float mean) => MathF.Sqrt(values.Variance(mean));
}
