namespace Quillo.Services;

/// <summary>An ad network. Its answers and the events of its ads may come on any thread.</summary>
public interface IAdNetwork
{
    /// <summary>The other networks whose ads this one passes on, in the order in which they hear of consent.</summary>
    IReadOnlyList<IAdPartner> Partners { get; }

    /// <summary>
    /// Asks for the program to be held while an ad shows, on the platforms that can do so.
    /// </summary>
    bool HoldsProgramDuringAds { get; set; }

    void Connect(Action connected);

    IFullScreenAd NewRewarded(string unitId);

    IFullScreenAd NewInterstitial(string unitId);

    IBannerAd NewBanner(string unitId);

    void OpenTestScreen();
}
