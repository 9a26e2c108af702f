/*
 * Routes each ad call to the slot of its format and holds what the slots share: the unit ids, the
 * consent, and the availability that the base derives from isInited. Init stores the options,
 * settles consent, connects to the network and then may fetch. Until it has run, the full-screen
 * slots answer false at once. The slots build their ads through the factories given in the
 * constructor and ask CreateAdRequest for the order to load them with.
 */
namespace Quillo.Services;

/// <summary>The ad service over <see cref="OutsideServices.Ads"/>, with one slot for each format.</summary>
public sealed class AdServiceAdmob : AdServiceImpl
{
    internal const string LogTag = "[QUILLO::AdServiceAdmob]";

    private readonly RewardedSlot rewarded;
    private readonly InterstitialSlot interstitial;
    private readonly BannerSlot banner;
    private IReadOnlyDictionary<string, string> options = new Dictionary<string, string>();
    private string deviceId = "";

    public AdServiceAdmob()
    {
        // The factory reads the network and the options only when an ad is made, so the slots can
        // exist before Init. A missing "VIDEO" key therefore throws at the first load, not here.
        rewarded = new RewardedSlot(this, () => Network.NewRewarded(options["VIDEO"]));
        interstitial = new InterstitialSlot(this, () => Network.NewInterstitial(options["INTERSTITIAL"]));
        banner = new BannerSlot(this, () => Network.NewBanner(options["BANNER"]));
    }

    public override bool isInited { get; set; }

    [Unreached]
    public override bool isVisibleBanner => banner.IsVisible;

    public override bool isRequestInterstitialTimeout
    {
        get => interstitial.TimedOut;
        set => interstitial.TimedOut = value;
    }

    public override bool isRequestVideoTimeout
    {
        get => rewarded.TimedOut;
        set => rewarded.TimedOut = value;
    }

    private static IAdNetwork Network =>
        OutsideServices.Ads ?? throw new InvalidOperationException("No ad network is installed.");

    public override void Init(
        IReadOnlyDictionary<string, string> options, bool checkGDPRConsent, bool autoFetch, Action<bool>? onInitialized)
    {
        this.options = options;
        if (onInitialized is not null)
            this.onInitialized.AddListener(onInitialized);
        // Consent is settled before any fetch, because an ad's order is fixed when it loads.
        if (!checkGDPRConsent && PlatformUtil.IsGDPRCountry())
            SetGDPRConsent(true);
        // With no network installed isInited stays false, so the slots see the service as
        // unavailable.
        if (OutsideServices.Ads is not { } network)
            return;

        network.HoldsProgramDuringAds = true;
        network.Connect(() => OnConnected(network));
        // Set without waiting for the connection's answer, since FetchAll does nothing while the
        // service is unavailable.
        isInited = true;
        if (autoFetch)
            FetchAll();
    }

    public override void SetGDPRConsent(bool confirm)
    {
        // The choice is stored in every country, but the partners hear of it only in a GDPR
        // country.
        base.SetGDPRConsent(confirm);
        if (!PlatformUtil.IsGDPRCountry())
            return;

        foreach (var partner in OutsideServices.Ads?.Partners ?? [])
            partner.ReceiveConsent(confirm);
    }

    public override void SetFirstBannerDelay(int seconds) => banner.FirstDelay = seconds;

    [Unreached]
    public override void SetBannerPosition(AdBannerPositionType position) => banner.MoveTo(position);

    [Unreached]
    public override void ShowBanner(bool forceReload) => banner.Show(forceReload);

    [Unreached]
    public override void HideBanner(bool forceDestroy) => banner.Hide(forceDestroy);

    public override void ShowInterstitial(Action<bool>? onComplete, int timeout) =>
        interstitial.Show(onComplete, timeout);

    [Unreached]
    public override void CancelInterstitial() => interstitial.Cancel();

    public override void FetchInterstitial() => interstitial.Fetch();

    public override void ShowRewardVideo(Action<bool>? onComplete, int timeout) => rewarded.Show(onComplete, timeout);

    public override void CancelRewardVideo() => rewarded.Cancel();

    public override void FetchRewardVideo() => rewarded.Fetch();

    public override void OpenTestSuite() => OutsideServices.Ads?.OpenTestScreen();

    /// <summary>
    /// What a network is given to mark this machine as one that gets test ads.
    /// </summary>
    [Unreached]
    public string GetTestDeviceId()
    {
        if (deviceId.Length == 0)
            deviceId = ConvertUtil.MD5Sum(PlatformUtil.GetUniqueIdentifier()).ToUpperInvariant();
        return deviceId;
    }

    /// <summary>
    /// Outside GDPR countries the stored consent is not consulted. Inside them, an unanswered
    /// question counts as a refusal.
    /// </summary>
    internal AdOrder CreateAdRequest() => AdOrder.For(personalised: !PlatformUtil.IsGDPRCountry() || GetGDPRConsent());

    /// <summary>
    /// Called on whichever thread the network answers on, and so is AnnounceInitialized.
    /// </summary>
    private void OnConnected(IAdNetwork network)
    {
        foreach (var partner in network.Partners)
        {
            var state = partner.IsReady ? "is initialized" : "not ready";
            Log.Info($"{LogTag} ++ Init:: Adapter({partner.Name}) {state}");
        }

        AnnounceInitialized();
    }
}
