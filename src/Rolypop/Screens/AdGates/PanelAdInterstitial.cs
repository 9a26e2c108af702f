namespace Rolypop.Screens;

/// <summary>The gate of an interstitial. Its answer is true when one was shown and closed.</summary>
public sealed class PanelAdInterstitial : VPanelAdGate
{
    protected override bool HasTimedOut => AdControl.instance.isRequestInterstitialTimeout;

    [Unreached]
    public void Init(InterstitialAdLocations location) => Init($"{location}");

    protected override void ShowAd(Action<bool> onResult) => AdControl.instance.ShowInterstitial(onResult, timeout);

    protected override void ReportRequest() => AnalyticHelper.ReportInterstitialAdClick(location);

    protected override void ReportOpening(int seconds) => AnalyticHelper.ReportInterstitialAdShow(location, seconds);

    protected override void ReportEnd(bool success) => AnalyticHelper.ReportInterstitialAdEnd(location, success);
}
