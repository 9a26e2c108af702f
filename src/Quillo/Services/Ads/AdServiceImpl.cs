/*
 * Gives every ad service its defaults: requests fail at once, fetches and banner calls do nothing,
 * and consent is read from and written to EncryptedPrefs. A derived service overrides what it
 * supports and calls the two Announce methods to reach the listeners. AdControl also uses a plain
 * instance when it has no service, so that a show request still gets its answer.
 */
namespace Quillo.Services;

/// <summary>The base of every ad service. It keeps the consent and the two relays, and shows nothing.</summary>
public class AdServiceImpl
{
    public const string PF_KEY_GDPR_CONSENT = "_GDPR_CONSENT";

    private readonly Relay<bool> _onInitialized = new();
    private readonly Relay<float> _onOpenedAd = new();

    public IRelayLink<bool> onInitialized => _onInitialized.link;

    public IRelayLink<float> onOpenedAd => _onOpenedAd.link;

    public virtual bool available => isInited && PlatformUtil.CanUseInternet();

    /// <summary>
    /// The setter drops its value, so a service that can become ready must override this property,
    /// or available stays false.
    /// </summary>
    public virtual bool isInited
    {
        get => false;
        set { }
    }

    [Unreached]
    public virtual bool isVisibleBanner => false;

    public virtual bool isRequestInterstitialTimeout
    {
        get => false;
        set { }
    }

    public virtual bool isRequestVideoTimeout
    {
        get => false;
        set { }
    }

    /// <summary>
    /// The default of 0 makes a choice that was never stored read as no consent.
    /// </summary>
    public bool GetGDPRConsent() => EncryptedPrefs.GetInt(PF_KEY_GDPR_CONSENT, 0) == 1;

    public virtual void SetGDPRConsent(bool confirm) => EncryptedPrefs.SetInt(PF_KEY_GDPR_CONSENT, confirm ? 1 : 0);

    public virtual void Init(
        IReadOnlyDictionary<string, string> options, bool checkGDPRConsent, bool autoFetch, Action<bool>? onInitialized)
    {
    }

    public virtual void SetFirstBannerDelay(int seconds)
    {
    }

    [Unreached]
    public virtual void SetBannerPosition(AdBannerPositionType position)
    {
    }

    [Unreached]
    public virtual void ShowBanner(bool forceReload)
    {
    }

    [Unreached]
    public virtual void HideBanner(bool forceDestroy)
    {
    }

    [Unreached]
    public virtual bool CanShowInterstitial() => true;

    /// <summary>
    /// Answers before it returns, so a caller must be ready for its callback to run inside the
    /// call.
    /// </summary>
    public virtual void ShowInterstitial(Action<bool>? onComplete, int timeout) => onComplete?.Invoke(false);

    [Unreached]
    public virtual void CancelInterstitial()
    {
    }

    public virtual void FetchInterstitial()
    {
    }

    [Unreached]
    public virtual bool CanShowRewardVideo() => true;

    public virtual void ShowRewardVideo(Action<bool>? onComplete, int timeout) => onComplete?.Invoke(false);

    public virtual void CancelRewardVideo()
    {
    }

    public virtual void FetchRewardVideo()
    {
    }

    public virtual void FetchAll()
    {
        FetchInterstitial();
        FetchRewardVideo();
    }

    public virtual void OpenTestSuite()
    {
    }

    /// <summary>
    /// The listeners are removed after one dispatch, so whoever wants the next opening must add
    /// itself again.
    /// </summary>
    protected internal void AnnounceOpening(float secondsWaited)
    {
        _onOpenedAd.Dispatch(secondsWaited);
        _onOpenedAd.RemoveAll();
    }

    /// <summary>
    /// A listener added after this has run waits for another announcement, so a service must add
    /// its Init callback first.
    /// </summary>
    protected void AnnounceInitialized()
    {
        _onInitialized.Dispatch(true);
        _onInitialized.RemoveAll();
    }
}
