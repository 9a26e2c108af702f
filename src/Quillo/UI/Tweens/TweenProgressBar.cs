namespace Quillo.UI;

/// <summary>Tweens the value of a progress bar.</summary>
public sealed class TweenProgressBar : BarTweener<TweenProgressBar, ProgressBar>
{
    /// <summary>
    /// The progress starts at <paramref name="from"/> too, so a fuller bar has less time left.
    /// </summary>
    [Unreached]
    public static TweenProgressBar Begin(SceneObject go, float duration, float from, float to)
    {
        var tween = StartOn<TweenProgressBar>(go, duration);
        tween.value = from;
        return tween.Between(from, to);
    }

    /// <summary>
    /// Tweens the bar of an object's tweener from the value it has.
    /// </summary>
    [Unreached]
    public static TweenProgressBar Begin(SceneObject go, float duration, float to) =>
        go.Find<TweenProgressBar>() is { } known
            ? StartOn<TweenProgressBar>(go, duration).Between(known.value, to)
            : Begin(go.Require<ProgressBar>(), duration, to);
}
