/*
 * Holds the curves behind the easing functions as plain functions of progress u, which runs from 0
 * to 1. Out, InOut and OutIn take such a shape as a delegate and flip or halve it, so a change to
 * one shape also changes its mirrored forms. No state is kept and u is not clamped.
 */
using Shape = System.Func<float, float>;

namespace Quillo.Utility;

// A family is one accelerating shape from 0 to 1. Its other three forms are made by mirroring that shape.
public static partial class EasingUtil
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    private const float InOutElasticPeriod = 0.45f;

    private static float Out(Shape shape, float u) => 1 - shape(1 - u);

    /// <summary>
    /// Each half runs the shape at double speed and half height. With Quad, u = 0.75 gives Out(0.5)
    /// = 0.75, then (1 + 0.75) / 2 = 0.875.
    /// </summary>
    private static float InOut(Shape shape, float u) => (u < 0.5f ? shape(2 * u) : 1 + Out(shape, 2 * u - 1)) / 2;

    private static float OutIn(Shape shape, float u) => (u < 0.5f ? Out(shape, 2 * u) : 1 + shape(2 * u - 1)) / 2;

    private static float Sine(float u) => 1 - SinLookup.CosWithRadian(u * PI_HALF);

    private static float Quad(float u) => u * u;

    private static float Cubic(float u) => u * u * u;

    private static float Quart(float u) => u * u * u * u;

    private static float Quint(float u) => u * u * u * u * u;

    // Starts at 1/1024, not at 0.
    private static float Expo(float u) => Doubling(u - 1);

    private static float Circ(float u) => 1 - MathF.Sqrt(1 - u * u);

    private static float Back(float u) => PullBack(u, Overshoot);

    private static float DeeperBack(float u) => PullBack(u, InOutOvershoot);

    private static float Elastic(float u) => Swing(u, ElasticPeriod);

    private static float SlowerElastic(float u) => Swing(u, InOutElasticPeriod);

    /// <summary>
    /// Measures the fall from the end, so the arms run backwards in u. They are tested in order, so
    /// each needs only its upper bound.
    /// </summary>
    private static float Bounce(float u) => 1 - (1 - u) switch
    {
        < 1 / 2.75f and var fall => Arc(fall, 0, 0),
        < 2 / 2.75f and var fall => Arc(fall, 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f and var fall => Arc(fall, 2.25f / 2.75f, 0.9375f),
        var fall => Arc(fall, 2.625f / 2.75f, 0.984375f),
    };

    private static float Arc(float u, float apex, float height) => 7.5625f * (u - apex) * (u - apex) + height;

    /// <summary>
    /// Negative until u passes overshoot / (overshoot + 1), about 0.63 for Overshoot, yet exactly 1
    /// at u = 1.
    /// </summary>
    private static float PullBack(float u, float overshoot) => u * u * ((overshoot + 1) * u - overshoot);

    /// <summary>
    /// The phase counts from u = 1, where the cosine is 1, so the swing ends on 1 whatever the
    /// period.
    /// </summary>
    private static float Swing(float u, float period) => Doubling(u - 1) * MathF.Cos((u - 1) * MathF.Tau / period);

    // Doubles ten times for each unit.
    private static float Doubling(float u) => float.Exp2(10 * u);
}
