namespace Rolypop.Testing;

// Offers and their videos.
public sealed partial class TestGame
{
    /// <summary>Starts the ad service, as the splash would have, on a network whose ads follow a script.</summary>
    public ScriptedAdNetwork StartAds(AdScript script)
    {
        var network = new ScriptedAdNetwork { Script = script };
        OutsideServices.Ads = network;
        AdControl.instance.Init(Constants.AD_OPTIONS, checkGDPRConsent: false, autoFetch: true, onInitialized: null);
        Run(0.3);
        return network;
    }

    /// <summary>Taps an offer and sits through whatever its video does.</summary>
    public void WatchVideoFor(string offer)
    {
        TapWhenReady(offer);
        WaitUntilOpened(PanelType.AD_VIDEO);
        WaitUntilClosed(PanelType.AD_VIDEO);
    }

    /// <summary>Waits until a button is shown and nothing covers it, and taps it.</summary>
    public void TapWhenReady(string path)
    {
        RunUntil(() => CanTap(path), what: $"'{path}' can be tapped");
        Tap(path);
    }
}
