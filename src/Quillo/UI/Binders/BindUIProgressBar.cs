namespace Quillo.UI;

/// <summary>Shows a value from 0 to 1 in a progress bar.</summary>
[Unreached]
public sealed class BindUIProgressBar : TweeningBinder<float>
{
    public required ProgressBar uiProgress;
    public TweenProgressBar? tweenProgress;

    /// <summary>Shows what is left instead.</summary>
    public bool reversed;

    /// <summary>The value that the bar shows or is moving to.</summary>
    public float currValue { get; private set; }

    public void UpdateDirect(float value) => uiProgress.Value = value;

    public void UpdateTween(float value)
    {
        var tween = tweenProgress ?? throw new InvalidOperationException($"{this} has no tween.");
        if (isInited)
        {
            TweenProgressBar.Begin(tween.Owner, DurationOf(value - uiProgress.Value), value);
            return;
        }

        tween.from = tween.to = value;
        tween.Sample(1, finished: true);
        isInited = true;
    }

    protected override void OnValueChanged(float newValue)
    {
        currValue = Math.Clamp(reversed ? 1 - newValue : newValue, 0, 1);
        if (tweenProgress is null)
            UpdateDirect(currValue);
        else
            UpdateTween(currValue);
    }
}
