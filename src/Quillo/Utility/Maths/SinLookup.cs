/*
 * Answers sine and cosine by folding the angle into one turn with Wrap, mirroring it into the
 * first quarter and letting Read fetch the nearest table entry. Tangent is the quotient of the
 * two, and the radian variants convert to degrees first. The table is built once and only read
 * afterwards.
 */
namespace Quillo.Utility;

/// <summary>
/// Trigonometry from a table, in steps of a hundredth of a degree.
/// </summary>
[Unreached]
public static class SinLookup
{
    private const int StepsPerDegree = 100;
    private const float DegreesPerRadian = 57.29578f;

    // A quarter wave, cut off after six decimals.
    private static readonly float[] SIN90 =
    [
        .. Enumerable.Range(0, 90 * StepsPerDegree + 1)
            .Select(step => Math.Sin(double.DegreesToRadians((double)step / StepsPerDegree)))
            .Select(sine => (float)(Math.Truncate(sine * 1e6) / 1e6)),
    ];

    public static float Sin(float deg) => Wrap(deg) switch
    {
        <= 90 and var angle => Read(angle),
        <= 180 and var angle => Read(180 - angle),
        <= 270 and var angle => -Read(angle - 180),
        var angle => -Read(360 - angle),
    };

    public static float Cos(float deg) => Wrap(deg) switch
    {
        <= 90 and var angle => Read(90 - angle),
        <= 180 and var angle => -Read(angle - 90),
        <= 270 and var angle => -Read(270 - angle),
        var angle => Read(angle - 270),
    };

    /// <summary>Infinite at 90 and 270 degrees.</summary>
    public static float Tan(float deg)
    {
        var angle = Wrap(deg);
        // Cutting to whole hundredths makes 90.007 count as 90, where the cosine entry is 0 and
        // the quotient infinite.
        if (MathF.Floor(angle) is 90 or 270)
            angle = MathF.Floor(angle * StepsPerDegree) * 0.01f;
        return Sin(angle) / Cos(angle);
    }

    public static float SinWithRadian(float radian) => Sin(radian * DegreesPerRadian);

    public static float CosWithRadian(float radian) => Cos(radian * DegreesPerRadian);

    public static float TanWithRadian(float radian) => Tan(radian * DegreesPerRadian);

    private static float Wrap(float deg)
    {
        // The remainder keeps its sign, so angles below -720 need the extra turn: -750 gives -30,
        // then 330.
        var angle = (deg + 720) % 360;
        return angle < 0 ? angle + 360 : angle;
    }

    /// <summary>
    /// Adding 0.5 rounds to the nearest slot, 0 to 9000. NaN, which Wrap also returns for infinite
    /// angles, has no slot and is passed through.
    /// </summary>
    private static float Read(float deg) => float.IsNaN(deg) ? deg : SIN90[(int)(deg * StepsPerDegree + 0.5f)];
}
