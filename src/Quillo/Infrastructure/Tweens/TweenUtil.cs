namespace Quillo.Infrastructure;

/// <summary>Delayed calls and other shorthands over the engine's tweens.</summary>
public static class TweenUtil
{
    /// <summary>Runs a function once after a delay in unscaled seconds, unless the tween is killed first.</summary>
    public static Tween DelayCall(float delay, Action func) => Tween.After(delay, func).InRealTime();

    /// <summary><inheritdoc cref="DelayCall" path="/summary/node()"/></summary>
    /// <inheritdoc cref="DelayCall"/>
    [Unreached]
    public static Tween DelayedCall(float delay, Action func) => DelayCall(delay, func);

    /// <summary>
    /// Changes the speed of game time; in real time, or it could neither reach 0 nor leave it.
    /// </summary>
    [Unreached]
    public static Tween TweenTimeScale(float timeScale, float duration) =>
        Tween.Value(() => Clock.Scale, scale => Clock.Scale = scale, timeScale, duration).InRealTime();

    /// <summary>The code of an ease; 0, linear, for an unknown one.</summary>
    [Unreached]
    public static int ConvertEaseType(Ease ease) => Enum.IsDefined(ease) ? (int)ease : 0;

    /// <summary>The ease of a code; linear for an unknown one.</summary>
    [Unreached]
    public static Ease ConvertEaseType(int easeType) => Enum.IsDefined((Ease)easeType) ? (Ease)easeType : Ease.Linear;
}
