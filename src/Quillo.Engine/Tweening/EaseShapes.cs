using Shape = System.Func<float, float>;

namespace Quillo.Engine.Tweening;

/// <summary>
/// The curves behind the eases. A family is one accelerating shape from 0 to 1;
/// its other forms are made by mirroring that shape.
/// </summary>
public static class EaseShapes
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    private const float InOutElasticPeriod = 0.45f;

    // In the order of the eases. Two families swing differently when each half has only half the time.
    private static readonly (Shape Whole, Shape Half)[] families =
    [
        (Sine, Sine), (Quad, Quad), (Cubic, Cubic), (Quart, Quart), (Quint, Quint), (Expo, Expo), (Circ, Circ),
        (Elastic, SlowerElastic), (Back, DeeperBack), (Bounce, Bounce),
    ];

    /// <summary>The share of the change at a share of the time: exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float progress)
    {
        if (ease == Ease.Linear || progress is <= 0 or >= 1)
            return Math.Clamp(progress, 0, 1);

        var (family, form) = Math.DivRem(ease - Ease.SineIn, 3);
        var (whole, half) = families[family];
        return form switch
        {
            0 => whole(progress),
            1 => Out(whole, progress),
            _ => InOut(half, progress),
        };
    }

    public static float Out(Shape shape, float u) => 1 - shape(1 - u);

    public static float InOut(Shape shape, float u) => (u < 0.5f ? shape(2 * u) : 1 + Out(shape, 2 * u - 1)) / 2;

    public static float OutIn(Shape shape, float u) => (u < 0.5f ? Out(shape, 2 * u) : 1 + shape(2 * u - 1)) / 2;

    public static float Sine(float u) => 1 - float.CosPi(u / 2);

    public static float Quad(float u) => u * u;

    public static float Cubic(float u) => u * u * u;

    public static float Quart(float u) => u * u * u * u;

    public static float Quint(float u) => u * u * u * u * u;

    /// <summary>Doubles ten times on its way, so it starts at 1/1024 and not at 0.</summary>
    public static float Expo(float u) => float.Exp2(10 * (u - 1));

    public static float Circ(float u) => 1 - MathF.Sqrt(1 - u * u);

    public static float Back(float u) => PullBack(u, Overshoot);

    public static float DeeperBack(float u) => PullBack(u, InOutOvershoot);

    public static float Elastic(float u) => Swing(u, ElasticPeriod);

    public static float SlowerElastic(float u) => Swing(u, InOutElasticPeriod);

    public static float Bounce(float u) => 1 - (1 - u) switch
    {
        < 1 / 2.75f and var fall => Arc(fall, 0, 0),
        < 2 / 2.75f and var fall => Arc(fall, 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f and var fall => Arc(fall, 2.25f / 2.75f, 0.9375f),
        var fall => Arc(fall, 2.625f / 2.75f, 0.984375f),
    };

    private static float Arc(float u, float apex, float height) => 7.5625f * (u - apex) * (u - apex) + height;

    private static float PullBack(float u, float overshoot) => u * u * ((overshoot + 1) * u - overshoot);

    private static float Swing(float u, float period) => Expo(u) * MathF.Cos((u - 1) * MathF.Tau / period);
}
