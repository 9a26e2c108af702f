namespace Quillo.UI;

/// <summary>Shows a value in a label: as it is, in a format, or by counting up to it.</summary>
public sealed class BindUILabel : TweeningBinder<string>, ILanguageListener
{
    public required Label uiLabel;

    /// <summary>Counts to each new value, in a format of its own.</summary>
    public TweenLabelCounter? tweenLabel;

    /// <summary>A text or a key with {0} for the value.</summary>
    public string format = "";

    private string? text;

    public void UpdateText(string? text)
    {
        if (tweenLabel is null)
            UpdateDirect(text);
        else
            UpdateTween(text);
        this.text = text;
    }

    public void UpdateDirect(string? text) => uiLabel.Text = string.IsNullOrEmpty(format)
        ? text ?? ""
        : StringUtil.Format(Localization2.GetIfKey(format), text);

    public void UpdateTween(string? text)
    {
        var counter = tweenLabel ?? throw new InvalidOperationException($"{this} has no counter.");
        var to = string.IsNullOrEmpty(text) ? 0 : PlainText.ParseInt(text);
        if (isInited)
        {
            TweenLabelCounter.Begin(counter.Owner, DurationOf((float)to - counter.currentCount), to);
            return;
        }

        counter.from = counter.to = to;
        counter.Sample(1, finished: true);
        isInited = true;
    }

    void ILanguageListener.OnLanguageChanged()
    {
        if (isDataInitialized)
            UpdateText(text);
    }

    protected override void OnValueChanged(string? newValue) => UpdateText(newValue);
}
