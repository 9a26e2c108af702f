/*
 * Times the cover's opening and closing. Init enters a state and, for Opening or Closing, starts a
 * timer that ends in OnFinished, which moves the state on and calls the callback. SetProcessTime
 * has to come before Init with Closing, which reads the time at once.
 */
namespace Rolypop.Gameplay;

/// <summary>The cover behind which a run is built. The longer that took, the sooner the cover lifts.</summary>
public sealed class PanelGameLoading : LoadingControllerBase
{
    private const float ShortestClosing = 0.1f;

    public float openningDelay = 0.1f;
    public float closingDelay = 1;

    /// <summary>Played so that it ends as the cover lifts.</summary>
    public Tweener? fadeOut;

    private Action? callback;
    private Task? delayCall;
    private float procTime;

    public override void Init(LoadingState state, Action? callback)
    {
        this.state = state;
        this.callback = callback;
        // A timer left from the previous state would otherwise finish the new one early.
        KillDelayCall();
        switch (state)
        {
            case LoadingState.Opening:
                FinishAfter(openningDelay);
                break;
            case LoadingState.Closing:
                Log.Info(FormattableString.Invariant(
                    $"PanelGameLoading:: closingDelay{closingDelay} - procTime:{procTime} = {GetClosingDelay()}"));
                FinishAfter(GetClosingDelay());
                FadeOutWithin(GetClosingDelay());
                break;
            case LoadingState.Opened or LoadingState.Closed:
                OnFinished();
                break;
        }
    }

    public void SetProcessTime(float procTime) => this.procTime = Math.Max(0, procTime);

    /// <summary>
    /// With closingDelay 1, a procTime of 0.3 gives 0.7, and a procTime of 2 gives the floor of
    /// 0.1.
    /// </summary>
    public float GetClosingDelay() => Math.Max(ShortestClosing, closingDelay - procTime);

    public void KillDelayCall()
    {
        delayCall?.Stop();
        delayCall = null;
    }

    protected override void OnDestroy() => KillDelayCall();

    private void FinishAfter(float seconds) => delayCall = TaskUtil.DelayCall(seconds, OnFinished, realtime: true);

    private void FadeOutWithin(float seconds)
    {
        if (fadeOut is null)
            return;

        // A fade of 0.4 in a closing of 0.7 waits 0.3; one longer than the closing starts without
        // delay.
        fadeOut.Delay = Math.Max(0, seconds - fadeOut.Duration);
        fadeOut.Restart();
    }

    private void OnFinished()
    {
        KillDelayCall();
        state = state switch
        {
            LoadingState.Opening => LoadingState.Opened,
            LoadingState.Closing => LoadingState.Closed,
            _ => state,
        };
        (var reached, callback) = (callback, null);
        // The field is emptied first, so a callback that calls Init again keeps the new callback
        // it sets.
        reached?.Invoke();
    }
}
