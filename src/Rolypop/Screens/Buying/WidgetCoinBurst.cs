namespace Rolypop.Screens;

/// <summary>The coin total of a reward panel, which counts up as coins fly into it.</summary>
public sealed class WidgetCoinBurst : Component
{
    private const float StallSeconds = 0.5f;

    public Label? lblCoin;

    /// <summary>The pulse of the coin picture, which is where the coins fly.</summary>
    public ClipPlayer? animCoin;

    public required ParticleBurstControl coinBurst;
    public UpdateMode updateMode;

    /// <summary>The seconds between the last coin and the end.</summary>
    public float burstEndDelay = 0.1f;

    public RenderQueueModifier[] rqModifiers = [];
    public Widget? rqTarget;

    private Func<int, string> formatter = PlainText.Of;
    private int coinBefore;
    private int amount;
    private Task? delayCall;
    private Task? forceKillTween;
    private Action? onFinished;

    public enum UpdateMode
    {
        /// <summary>The total grows with every coin that arrives.</summary>
        Progress,

        /// <summary>The total jumps after the last coin.</summary>
        Step,
    }

    public bool isPlaying { get; private set; }

    public void Init(int coinBefore, int amount)
    {
        (this.coinBefore, this.amount) = (coinBefore, amount);
        SetCoinTotal(coinBefore);
        if (animCoin is not null)
            ResetVacuumTarget(animCoin.Transform);
        isPlaying = false;
    }

    public void SetCoinTotal(int amount) => lblCoin?.Text = formatter(amount);

    [Unreached]
    public void SetFormatter(Func<int, string> formatter) => this.formatter = formatter;

    public void ResetVacuumTarget(Transform? target = null) =>
        coinBurst.SetVacuumTarget(target ?? animCoin?.Transform ?? Transform);

    public void ResetRenderQueueModifierTarget(Widget? target = null)
    {
        if ((target ?? rqTarget) is not { } followed)
            return;

        foreach (var modifier in rqModifiers)
            modifier.SetTarget(followed);
    }

    public void Play(Action? onFinished)
    {
        isPlaying = true;
        this.onFinished = onFinished;
        Action<float>? onProgress = updateMode == UpdateMode.Progress ? OnProgress : null;
        coinBurst.Init(amount, play: true, onStep: null, onProgress, OnFinish);
    }

    /// <summary>Stops counting, without calling back.</summary>
    /// <param name="forceEnd">Whether to show the full total.</param>
    [Unreached]
    public void Stop(bool forceEnd)
    {
        onFinished = null;
        if (forceEnd)
            SetCoinTotal(coinBefore + amount);
        StopDelayedCalls();
        isPlaying = false;
    }

    protected override void OnDestroy() => StopDelayedCalls();

    private void OnProgress(float progress)
    {
        if (!isPlaying)
            return;

        // The panel is blocked until the end, so the end must come even if the last coins never do.
        forceKillTween?.Stop();
        if (progress is > 0.5f and < 1)
            forceKillTween = TaskUtil.DelayCall(StallSeconds, End);

        animCoin?.NormalPlay();
        SetCoinTotal(coinBefore + (int)MathF.Round(amount * progress));
    }

    private void OnFinish()
    {
        StopDelayedCalls();
        SetCoinTotal(coinBefore + amount);
        if (burstEndDelay > 0)
            delayCall = TaskUtil.DelayCall(burstEndDelay, End);
        else
            End();
    }

    private void End()
    {
        coinBurst.Stop();
        (var finished, onFinished) = (onFinished, null);
        finished?.Invoke();
        isPlaying = false;
    }

    private void StopDelayedCalls()
    {
        forceKillTween?.Stop();
        delayCall?.Stop();
    }
}
