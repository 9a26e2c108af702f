/*
 * Makes scripted ads on request and keeps each in the list of its format, where a test can find it
 * and raise events on it. Script and UsesOwnThread are read when an ad is made, so set them before
 * the program asks for one. The two partners, one ready and one not, write the consent they
 * receive into one shared list.
 */
namespace Quillo.Testing;

/// <summary>An ad network whose ads follow a script. Install it as <see cref="OutsideServices.Ads"/>.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    /// <summary>
    /// Property initialisers run before this body, so Consents already exists when both partners
    /// take it.
    /// </summary>
    public ScriptedAdNetwork() =>
        Partners = [new Partner("First", true, Consents), new Partner("Second", false, Consents)];

    /// <summary>The script of the ads made from now on; one that is already preloaded keeps its own.</summary>
    public AdScript Script { get; set; } = AdScript.Watched;

    public bool UsesOwnThread { get; set; }

    public bool HoldsProgramDuringAds { get; set; }

    public IReadOnlyList<IAdPartner> Partners { get; }

    public List<(string Partner, bool Given)> Consents { get; } = [];

    public List<ScriptedAd> Rewarded { get; } = [];

    public List<ScriptedAd> Interstitials { get; } = [];

    public List<ScriptedAd> Banners { get; } = [];

    public int TimesTestScreenOpened { get; private set; }

    /// <summary>
    /// Answers through the program's queue rather than inside the call.
    /// </summary>
    public void Connect(Action connected) => App.Post(connected);

    public IFullScreenAd NewRewarded(string unitId) => NewAd(unitId, Rewarded);

    public IFullScreenAd NewInterstitial(string unitId) => NewAd(unitId, Interstitials);

    public IBannerAd NewBanner(string unitId) => NewAd(unitId, Banners);

    public void OpenTestScreen() => TimesTestScreenOpened++;

    private ScriptedAd NewAd(string unitId, List<ScriptedAd> made)
    {
        made.Add(new ScriptedAd(unitId, Script, UsesOwnThread));
        return made[^1];
    }

    private sealed record Partner(string Name, bool IsReady, List<(string, bool)> Consents) : IAdPartner
    {
        public void ReceiveConsent(bool given) => Consents.Add((Name, given));
    }
}
