namespace Quillo.Utility;

/// <summary>
/// Easing curves, springs and Bézier points. A curve takes the elapsed time t, the start value b, the change c and the
/// duration d.
/// </summary>
public static partial class EasingUtil
{
    public const float PI_HALF = MathF.PI / 2;

    private const float PunchPeriod = 0.3f;

    /// <summary>
    /// A dying oscillation about 1 with the amplitude c; b plays no role.
    /// </summary>
    [Unreached]
    public static float Punch(float t, float b, float c, float d) => (t / d) switch
    {
        0 or 1 => 1,
        var u => float.Exp2(-10 * u) * c * SinLookup.SinWithRadian(u * MathF.Tau / PunchPeriod) + 1,
    };

    /// <summary>
    /// The share of its way that a spring covers in a step, however time is cut into frames.
    /// </summary>
    [Unreached]
    public static float SpringLerp(float strength, float deltaTime)
    {
        var milliseconds = Math.Max(MathF.Round(deltaTime * 1000), 0);
        var sharePerMillisecond = Math.Clamp(strength * 0.001f, 0, 1);
        return (float)(1 - Math.Pow(1d - sharePerMillisecond, milliseconds));
    }

    [Unreached]
    public static float SpringLerp(float from, float to, float strength, float deltaTime) =>
        float.Lerp(from, to, SpringLerp(strength, deltaTime));

    [Unreached]
    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        Vector3.Lerp(from, to, SpringLerp(strength, deltaTime));

    [Unreached]
    public static Quaternion SpringLerp(Quaternion from, Quaternion to, float strength, float deltaTime) =>
        Quaternion.Slerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>
    /// A point of the quadratic curve from p1 to p2 with the control point c1.
    /// </summary>
    [Unreached]
    public static Vector3 Bezier2(Vector3 p1, Vector3 p2, Vector3 c1, float t) =>
        (1 - t) * (1 - t) * p1 + 2 * t * (1 - t) * c1 + t * t * p2;

    /// <summary>
    /// A point of the cubic curve from p1 to p2 with the control points c1 and c2.
    /// </summary>
    [Unreached]
    public static Vector3 Bezier3(Vector3 p1, Vector3 p2, Vector3 c1, Vector3 c2, float t) =>
        (((p2 - p1 + 3 * (c1 - c2)) * t + 3 * (p1 + c2) - 6 * c1) * t + 3 * (c1 - p1)) * t + p1;
}
