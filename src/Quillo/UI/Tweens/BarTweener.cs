namespace Quillo.UI;

/// <summary>Tweens the value of a progress bar or a slider. Disabled on the way, it jumps to its end.</summary>
public abstract class BarTweener<TSelf, TBar> : Tweener
    where TSelf : BarTweener<TSelf, TBar>, new()
    where TBar : ProgressBar
{
    private const float ShortestDuration = 0.1f;

    public float from;
    public float to;

    /// <summary>The bar; the one on the tweener's own object unless another is set.</summary>
    public TBar? slider;

    /// <summary>
    /// The bar's value. Setting it sets the tweener's progress to the same number.
    /// </summary>
    [Unreached]
    public float value
    {
        get => Bar.Value;
        set => (Progress, Bar.Value) = (value, value);
    }

    private TBar Bar => slider ??= Owner.Require<TBar>();

    /// <summary>Tweens a bar from the value it has.</summary>
    [Unreached]
    public static TSelf Begin(TBar bar, float duration, float to)
    {
        // Read first: a tweener that has to be added sets the bar to its own start.
        var present = bar.Value;
        var tween = StartOn<TSelf>(bar.Owner, duration);
        (tween.slider, bar.Value) = (bar, present);
        return tween.Between(present, to);
    }

    /// <summary>
    /// Tweens a bar at a speed in bar lengths a second; a negative speed jumps.
    /// </summary>
    [Unreached]
    public static TSelf Begin(TBar bar, float to, float speed, float maxDuration)
    {
        var duration = speed > 0 ? Math.Min(Math.Abs(to - bar.Value) / speed, maxDuration) : maxDuration;
        return Begin(bar, speed < 0 ? 0 : Math.Max(duration, ShortestDuration), to);
    }

    [Unreached]
    protected TSelf Between(float start, float end)
    {
        (from, to) = (start, end);
        if (Duration <= 0)
            SkipToEnd();
        return (TSelf)this;
    }

    protected override void OnCreate() => Bar.Value = from;

    protected override void OnDisable() => SkipToEnd();

    protected override void Apply(float amount, bool finished) =>
        Bar.Value = float.Lerp(from, to, Math.Clamp(amount, 0, 1));
}
