using static Quillo.Engine.Tweening.EaseShapes;

namespace Quillo.Utility;

public static partial class EasingUtil
{
    [Unreached]
    public static float Linear(float t, float b, float c, float d) => c * t / d + b;

    // Each sine form reads the table at its own angle: mirroring one form into another would read a neighbouring
    // entry, a hundredth of a degree away.
    [Unreached]
    public static float SineIn(float t, float b, float c, float d) =>
        c - SinLookup.CosWithRadian(t / d * PI_HALF) * c + b;
    [Unreached]
    public static float SineOut(float t, float b, float c, float d) => SinLookup.SinWithRadian(t / d * PI_HALF) * c + b;
    [Unreached]
    public static float SineInOut(float t, float b, float c, float d) =>
        -c / 2 * (SinLookup.CosWithRadian(MathF.PI * t / d) - 1) + b;
    [Unreached]
    public static float SineOutIn(float t, float b, float c, float d) =>
        t < d / 2 ? SineOut(2 * t, b, c / 2, d) : SineIn(2 * t - d, b + c / 2, c / 2, d);

    public static float QuadIn(float t, float b, float c, float d) => b + c * Quad(t / d);
    [Unreached]
    public static float QuadOut(float t, float b, float c, float d) => b + c * Out(Quad, t / d);
    [Unreached]
    public static float QuadInOut(float t, float b, float c, float d) => b + c * InOut(Quad, t / d);
    [Unreached]
    public static float QuadOutIn(float t, float b, float c, float d) => b + c * OutIn(Quad, t / d);

    [Unreached]
    public static float CubicIn(float t, float b, float c, float d) => b + c * Cubic(t / d);
    [Unreached]
    public static float CubicOut(float t, float b, float c, float d) => b + c * Out(Cubic, t / d);
    [Unreached]
    public static float CubicInOut(float t, float b, float c, float d) => b + c * InOut(Cubic, t / d);
    [Unreached]
    public static float CubicOutIn(float t, float b, float c, float d) => b + c * OutIn(Cubic, t / d);

    [Unreached]
    public static float QuartIn(float t, float b, float c, float d) => b + c * Quart(t / d);
    [Unreached]
    public static float QuartOut(float t, float b, float c, float d) => b + c * Out(Quart, t / d);
    [Unreached]
    public static float QuartInOut(float t, float b, float c, float d) => b + c * InOut(Quart, t / d);
    [Unreached]
    public static float QuartOutIn(float t, float b, float c, float d) => b + c * OutIn(Quart, t / d);

    [Unreached]
    public static float QuintIn(float t, float b, float c, float d) => b + c * Quint(t / d);
    [Unreached]
    public static float QuintOut(float t, float b, float c, float d) => b + c * Out(Quint, t / d);
    [Unreached]
    public static float QuintInOut(float t, float b, float c, float d) => b + c * InOut(Quint, t / d);
    [Unreached]
    public static float QuintOutIn(float t, float b, float c, float d) => b + c * OutIn(Quint, t / d);

    [Unreached]
    public static float ExpoIn(float t, float b, float c, float d) => b + c * Expo(t / d);
    [Unreached]
    public static float ExpoOut(float t, float b, float c, float d) => b + c * Out(Expo, t / d);
    [Unreached]
    public static float ExpoInOut(float t, float b, float c, float d) => b + c * InOut(Expo, t / d);
    [Unreached]
    public static float ExpoOutIn(float t, float b, float c, float d) => b + c * OutIn(Expo, t / d);

    [Unreached]
    public static float CircIn(float t, float b, float c, float d) => b + c * Circ(t / d);
    [Unreached]
    public static float CircOut(float t, float b, float c, float d) => b + c * Out(Circ, t / d);
    [Unreached]
    public static float CircInOut(float t, float b, float c, float d) => b + c * InOut(Circ, t / d);
    [Unreached]
    public static float CircOutIn(float t, float b, float c, float d) => b + c * OutIn(Circ, t / d);

    [Unreached]
    public static float BackIn(float t, float b, float c, float d) => b + c * Back(t / d);
    [Unreached]
    public static float BackOut(float t, float b, float c, float d) => b + c * Out(Back, t / d);
    [Unreached]
    public static float BackInOut(float t, float b, float c, float d) => b + c * InOut(DeeperBack, t / d);
    [Unreached]
    public static float BackOutIn(float t, float b, float c, float d) => b + c * OutIn(Back, t / d);

    [Unreached]
    public static float BounceIn(float t, float b, float c, float d) => b + c * Bounce(t / d);
    [Unreached]
    public static float BounceOut(float t, float b, float c, float d) => b + c * Out(Bounce, t / d);
    [Unreached]
    public static float BounceInOut(float t, float b, float c, float d) => b + c * InOut(Bounce, t / d);
    [Unreached]
    public static float BounceOutIn(float t, float b, float c, float d) => b + c * OutIn(Bounce, t / d);

    // The swing never quite dies down, so the forms that end on it snap to their end value.
    [Unreached]
    public static float ElasticIn(float t, float b, float c, float d) => b + c * Elastic(t / d);
    [Unreached]
    public static float ElasticOut(float t, float b, float c, float d) => t == d ? b + c : b + c * Out(Elastic, t / d);
    [Unreached]
    public static float ElasticInOut(float t, float b, float c, float d) =>
        t == d ? b + c : b + c * InOut(SlowerElastic, t / d);
    [Unreached]
    public static float ElasticOutIn(float t, float b, float c, float d) => b + c * OutIn(Elastic, t / d);
}
