namespace Quillo.Services;

/// <summary>
/// A service for trying flows at a desk: it shows nothing, and every request succeeds after a moment.
/// </summary>
[Unreached]
public sealed class AdServiceEditor : AdServiceImpl
{
    private const float AnswerDelay = 0.5f;

    public override bool isInited { get; set; }

    public override void Init(
        IReadOnlyDictionary<string, string> options, bool checkGDPRConsent, bool autoFetch, Action<bool>? onInitialized)
    {
        isInited = true;
        if (onInitialized is not null)
            this.onInitialized.AddListener(onInitialized);
        AnnounceInitialized();
    }

    public override void ShowInterstitial(Action<bool>? onComplete, int timeout) => Succeed(onComplete);

    public override void ShowRewardVideo(Action<bool>? onComplete, int timeout) => Succeed(onComplete);

    private static void Succeed(Action<bool>? onComplete) =>
        TaskUtil.DelayCall(AnswerDelay, () => onComplete?.Invoke(true), realtime: true);
}
