namespace Quillo.UI;

/// <summary>The base of the panel shown as a scene is entered and left. This one only lets the time pass.</summary>
public class TranstionControllerBase : Behaviour
{
    public float enterDuration = 1;
    public float exitDuration = 0.3f;

    private Action? onFinished;
    private Task? delayCall;

    public virtual void ToggleVisible(bool visible) => Owner.SetActive(visible);

    public virtual void Enter(Action? onFinished) => WaitOut(enterDuration, onFinished);

    public virtual void Exit(Action? onFinished) => WaitOut(exitDuration, onFinished);

    protected override void OnDestroy() => delayCall?.Stop();

    /// <summary>Shows the panel and replaces the callback that <see cref="OnFinished"/> runs.</summary>
    protected void Begin(Action? onFinished)
    {
        this.onFinished = onFinished;
        Owner.SetActive(true);
    }

    protected void OnFinished()
    {
        var pending = onFinished;
        onFinished = null;
        pending?.Invoke();
    }

    private void WaitOut(float duration, Action? onFinished)
    {
        Begin(onFinished);
        delayCall?.Stop();
        delayCall = TaskUtil.DelayCall(duration, OnFinished);
    }
}
