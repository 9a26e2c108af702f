namespace Quillo.Services;

/// <summary>The one door to ads. Until it has a service, queries answer no and every show fails at once.</summary>
public sealed class AdControl : SingletonMB<AdControl>
{
    private AdServiceImpl? impl;

    /// <summary>An ad's event on its way from the network's thread to the main thread.</summary>
    public enum AdState
    {
        None,
        AdLoaded,
        AdFailedToLoad,
        AdOpening,
        AdFailedToShow,
        UserEarnedReward,
        AdClosed,
        AdWaitReward,
    }

    [Unreached]
    public bool available => impl?.available ?? false;

    [Unreached]
    public bool isInited => impl?.isInited ?? false;

    [Unreached]
    public IRelayLink<bool>? onInitialized => impl?.onInitialized;

    /// <summary>Tells each listener of one opening, with the seconds since a show request last had to load.</summary>
    public IRelayLink<float>? onOpenedAd => impl?.onOpenedAd;

    [Unreached]
    public bool isVisibleBanner => impl?.isVisibleBanner ?? false;

    public bool isRequestInterstitialTimeout => impl?.isRequestInterstitialTimeout ?? false;

    public bool isRequestVideoTimeout => impl?.isRequestVideoTimeout ?? false;

    public void Init(
        IReadOnlyDictionary<string, string> options,
        bool checkGDPRConsent,
        bool autoFetch,
        Action<bool>? onInitialized) =>
        Init(impl ?? new AdServiceAdmob(), options, checkGDPRConsent, autoFetch, onInitialized);

    public void Init(
        AdServiceImpl impl,
        IReadOnlyDictionary<string, string> options,
        bool checkGDPRConsent,
        bool autoFetch,
        Action<bool>? onInitialized)
    {
        SetImpl(impl);
        impl.Init(options, checkGDPRConsent, autoFetch, onInitialized);
    }

    public void SetImpl(AdServiceImpl impl) => this.impl = impl;

    // The player is asked before the service exists, so consent cannot wait for one.
    public bool GetGDPRConsent() => (impl ?? new AdServiceImpl()).GetGDPRConsent();

    public void SetGDPRConsent(bool confirm) => (impl ?? new AdServiceAdmob()).SetGDPRConsent(confirm);

    public void SetFirstBannerDelay(int seconds) => impl?.SetFirstBannerDelay(seconds);

    [Unreached]
    public void SetBannerPosition(AdBannerPositionType position) => impl?.SetBannerPosition(position);

    [Unreached]
    public void ShowBanner(bool forceReload = false) => impl?.ShowBanner(forceReload);

    [Unreached]
    public void HideBanner(bool forceDestroy = false) => impl?.HideBanner(forceDestroy);

    [Unreached]
    public bool CanShowInterstitial() => impl?.CanShowInterstitial() ?? false;

    public void ShowInterstitial(Action<bool>? onComplete, int timeout) =>
        (impl ?? new AdServiceImpl()).ShowInterstitial(onComplete, timeout);

    [Unreached]
    public void CancelInterstitial() => impl?.CancelInterstitial();

    [Unreached]
    public void FetchInterstitial() => impl?.FetchInterstitial();

    [Unreached]
    public bool CanShowRewardVideo() => impl?.CanShowRewardVideo() ?? false;

    /// <summary>
    /// Answers at most once, and true only when the reward was earned.
    /// A cancel, a fetch or a newer request drops the answer.
    /// </summary>
    public void ShowRewardVideo(Action<bool>? onComplete, int timeout) =>
        (impl ?? new AdServiceImpl()).ShowRewardVideo(onComplete, timeout);

    public void CancelRewardVideo() => impl?.CancelRewardVideo();

    [Unreached]
    public void FetchRewardVideo() => impl?.FetchRewardVideo();

    public void FetchAll() => impl?.FetchAll();

    public void OpenTestSuite() => impl?.OpenTestSuite();
}
