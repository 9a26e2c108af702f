namespace Quillo.UI;

/// <summary>Vibrates, once or repeatedly, when something happens to the widget on its object.</summary>
public class VibrationPlayUI : Behaviour, ITouchFeedback
{
    public enum Trigger
    {
        None = 0,
        OnClick = 1,
        OnMouseOver = 2,
        OnMouseOut = 3,
        OnPress = 4,
        OnRelease = 5,
        OnChange = 11,
        OnAwake = 21,
        OnStart = 22,
        OnEnabled = 23,
        OnDisabled = 24,
        OnUITweenEnd = 31,
    }

    public VibrationStyle target;
    public Trigger trigger = Trigger.OnClick;

    /// <summary>Vibrates whatever the state of the button, tweener or toggle that sets it off.</summary>
    public bool passCheckEnabled;

    /// <summary>The seconds before each play; a new play within them replaces the pending one.</summary>
    public float eventDelay;

    public bool repeat;
    public float repeatDuration;

    /// <summary>How many vibrations a repetition has: 0 is without end, and below 0 is one.</summary>
    public int repeatAmount;

    /// <summary>Plays only on a change to <see cref="changedValueBool"/> or <see cref="changedValueFloat"/>.</summary>
    public bool checkChangedValue;

    public bool changedValueBool = true;
    public float changedValueFloat = 1;

    /// <summary>The tweener whose end plays; unless set, the first on the object or below it.</summary>
    public Tweener? uiTween;

    private Task? delayCall;
    private int repeatCount;

    public bool isTouchAction => trigger is >= Trigger.OnClick and <= Trigger.OnRelease;

    public bool canPlay => Enabled && (passCheckEnabled || trigger switch
    {
        _ when isTouchAction => Owner.Find<Button>() is not { IsEnabled: false },
        Trigger.OnUITweenEnd => FindTweener() is not null,
        Trigger.OnChange when !checkChangedValue => ValueChanges.HasSource(Owner),
        _ => true,
    });

    ITouchFeedback.Kind ITouchFeedback.Answers => (ITouchFeedback.Kind)trigger;

    bool ITouchFeedback.isOver { get; set; }

    public void Play()
    {
        if (eventDelay > 0)
            Schedule(eventDelay, Begin);
        else
            Begin();
    }

    public void KillDelayCall()
    {
        delayCall?.Stop();
        delayCall = null;
    }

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
        KillDelayCall();
    }

    protected override void OnDestroy() => KillDelayCall();

    // The changes of the first frame only show a stored value, and must not be felt.
    private IEnumerator<Wait?> ListenAfterSetUp()
    {
        yield return WaitUtil.waitForEndOfFrame;
        ValueChanges.Listen(Owner, () => changedValueBool, () => changedValueFloat, OnChange);
        if (trigger == Trigger.OnUITweenEnd)
            FindTweener()?.Finished.Add(() => PlayIf(trigger == Trigger.OnUITweenEnd));
    }

    private void OnChange(bool isWantedValue) =>
        PlayIf(trigger == Trigger.OnChange && (isWantedValue || !checkChangedValue));

    private Tweener? FindTweener() => uiTween ??= Owner.GetFirst<Tweener>();

    private void PlayIf(bool isDue)
    {
        if (isDue && canPlay)
            Play();
    }

    private void Begin()
    {
        if (!repeat || repeatAmount < 0)
        {
            VibrationControl.Vibrate(target);
            return;
        }

        repeatCount = repeatAmount == 0 ? int.MaxValue : repeatAmount;
        Repeat();
    }

    private void Repeat()
    {
        if (repeatCount <= 0)
            return;

        repeatCount--;
        VibrationControl.Vibrate(target);
        Schedule(repeatDuration, Repeat);
    }

    private void Schedule(float delay, Action step)
    {
        KillDelayCall();
        delayCall = TaskUtil.DelayCall(delay, step);
    }
}
