using System.Globalization;

namespace Quillo.UI;

/// <summary>Counts a label from one whole number to another.</summary>
public sealed class TweenLabelCounter : Tweener
{
    public int from;
    public int to;

    /// <summary>The label written; the one on the counter's own object unless another is set.</summary>
    public Label? uiLabel;

    /// <summary>A format pattern for the number, or "@" and the key of a localized one.</summary>
    public string? format;

    /// <summary>
    /// Whether <see cref="SetValue(int, bool)"/> takes the longer the further it has to count.
    /// </summary>
    [Unreached]
    public bool useDynamicDuration;

    public float stepDuration = 0.08f;
    public int incrPerStep = 1;

    /// <summary>The bounds of a dynamic duration; 0 for none.</summary>
    public float durationMin = 0.3f, durationMax = 0.8f;

    /// <summary>Runs whenever the shown number changes.</summary>
    public readonly CallbackList onChange = new();

    // Most frames of a short count show the same number as the one before.
    private (int Count, string? Pattern, string Text)? written;

    public int currentCount { get; set; }

    /// <summary>The progress from 0 to 1, not the count.</summary>
    public float value
    {
        get => Progress;
        set => Progress = value;
    }

    public static TweenLabelCounter Begin(SceneObject go, float duration, int from, int to)
    {
        var counter = StartOn<TweenLabelCounter>(go, duration);
        (counter.from, counter.currentCount, counter.to) = (from, from, to);
        if (duration <= 0)
            counter.SkipToEnd();
        return counter;
    }

    /// <summary>Counts on from the number shown.</summary>
    public static TweenLabelCounter Begin(SceneObject go, float duration, int to) =>
        Begin(go, duration, go.Find<TweenLabelCounter>()?.currentCount ?? 0, to);

    /// <summary>Skips so many seconds of a count that is under way.</summary>
    [Unreached]
    public void IncrCount(int amount)
    {
        if (Progress < 1)
            Progress += Rate * amount;
    }

    [Unreached]
    public void SetValue(int from, int to, bool withTween = true)
    {
        SetValue(from, withTween: false);
        SetValue(to, withTween);
    }

    /// <summary>
    /// Counts to a number. Without a tween, the label shows it only when it is next sampled.
    /// </summary>
    [Unreached]
    public void SetValue(int v, bool withTween = true)
    {
        if (withTween)
            Begin(Owner, useDynamicDuration ? DurationOfCountTo(v) : Duration, currentCount, v);
        else
            (Progress, from, to, currentCount) = (1, v, v, v);
    }

    protected override void OnCreate() => currentCount = from;

    protected override void Apply(float amount, bool finished)
    {
        var before = currentCount;

        // Single precision cannot hold every large number, so the ends are not left to it.
        currentCount = amount switch
        {
            0 => from,
            1 => to,
            _ => (int)MathF.Ceiling(((long)to - from) * amount + from),
        };
        (uiLabel ??= Owner.Require<Label>()).Text = CountText();
        if (currentCount != before)
            onChange.Run();
    }

    private float DurationOfCountTo(int target)
    {
        var steps = incrPerStep < 1 ? 1 : Math.Abs((long)target - currentCount) / incrPerStep;
        var duration = Math.Max(steps * stepDuration, durationMin);
        return durationMax > 0 ? Math.Min(duration, durationMax) : duration;
    }

    private string CountText()
    {
        var isLocalized = format is ['@', ..];
        var pattern = isLocalized ? Localization2.Get(format!) : format;
        if (written is { } last && (last.Count, last.Pattern) == (currentCount, pattern))
            return last.Text;

        var digits = PlainText.Of(currentCount);
        var text = string.IsNullOrEmpty(pattern)
            ? digits
            : string.Format(CultureInfo.InvariantCulture, pattern, isLocalized ? digits : (object)currentCount);
        written = (currentCount, pattern, text);
        return text;
    }
}
