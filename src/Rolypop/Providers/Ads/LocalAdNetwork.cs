namespace Rolypop.Providers;

/// <summary>An ad network whose only advertiser is the game itself. It is its own one partner.</summary>
public sealed class LocalAdNetwork : IAdNetwork, IAdPartner
{
    public IReadOnlyList<IAdPartner> Partners => [this];

    public string Name => "Local";

    public bool IsReady { get; private set; }

    /// <summary>Makes no difference: an overlay always holds the game.</summary>
    public bool HoldsProgramDuringAds { get; set; }

    /// <summary>The player's consent; null until the network is told, as it stays where no law asks for it.</summary>
    public bool? Consent { get; private set; }

    /// <summary>What the latest ad was loaded with.</summary>
    public AdOrder? LastOrder { get; internal set; }

    public void ReceiveConsent(bool given) => Consent = given;

    public void Connect(Action connected) => Later.Run(() =>
    {
        IsReady = true;
        connected();
    });

    public IFullScreenAd NewRewarded(string unitId) => new LocalVideo(this, givesReward: true);

    public IFullScreenAd NewInterstitial(string unitId) => new LocalVideo(this, givesReward: false);

    public IBannerAd NewBanner(string unitId) => new LocalBanner(this);

    public void OpenTestScreen() => Later.Run(() => AdTestScreen.Open(this));
}
