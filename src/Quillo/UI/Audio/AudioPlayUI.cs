namespace Quillo.UI;

/// <summary>Plays its item when something happens to the widget on its object.</summary>
public class AudioPlayUI : AudioPlayBase, ITouchFeedback
{
    public enum Trigger
    {
        None,
        OnClick,
        OnMouseOver,
        OnMouseOut,
        OnPress,
        OnRelease,
        OnChange,
        OnAwake,
        OnStart,
        OnEnabled,
        OnDisabled,
    }

    public Trigger trigger = Trigger.OnClick;

    /// <summary>Plays even when the object's button is disabled.</summary>
    public bool passCheckEnabled;

    /// <summary>The seconds between a change and its sound: time for a sound switch to take effect.</summary>
    public float eventDelay = 0.05f;

    /// <summary>Plays only on a change to <see cref="changedValueBool"/> or <see cref="changedValueFloat"/>.</summary>
    public bool checkChangedValue;

    public bool changedValueBool = true;
    public float changedValueFloat = 1;

    public override bool canPlay => Enabled && (passCheckEnabled || Owner.Find<Button>() is not { IsEnabled: false });

    ITouchFeedback.Kind ITouchFeedback.Answers => (ITouchFeedback.Kind)trigger;

    bool ITouchFeedback.isOver { get; set; }

    protected override void OnCreate() => PlayIf(trigger == Trigger.OnAwake);

    protected override void OnFirstFrame()
    {
        PlayIf(trigger == Trigger.OnStart);
        StartRoutine(ListenAfterSetUp());
    }

    protected override void OnEnable()
    {
        if (trigger == Trigger.OnEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        if (trigger == Trigger.OnDisabled)
            Play();
    }

    // The changes of the first frame only show a stored value, and must stay silent.
    private IEnumerator<Wait?> ListenAfterSetUp()
    {
        yield return WaitUtil.waitForEndOfFrame;
        ValueChanges.Listen(Owner, () => changedValueBool, () => changedValueFloat, OnChange);
    }

    private void OnChange(bool isWantedValue)
    {
        if (!canPlay || trigger != Trigger.OnChange || (checkChangedValue && !isWantedValue))
            return;

        if (eventDelay > 0)
            TaskUtil.DelayCall(eventDelay, Play);
        else
            Play();
    }

    private void PlayIf(bool isDue)
    {
        if (isDue && canPlay)
            Play();
    }
}
