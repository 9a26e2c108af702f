/*
 * Fills in the ad gate's steps for rewarded videos, and adds a cancel button, the player's way out
 * while the back key does nothing. The base class calls ShowAd from OnStart, after reporting the
 * request.
 */
namespace Rolypop.Screens;

/// <summary>The gate of a rewarded video. Its answer is true only when the reward was earned.</summary>
public sealed class PanelAdRewardVideo : VPanelAdGate
{
    public Button? btnCancel;

    protected override bool HasTimedOut => AdControl.instance.isRequestVideoTimeout;

    [Unreached]
    public void Init(RewardAdLocations location) => Init($"{location}");

    protected override void ShowAd(Action<bool> onResult)
    {
        Handle(btnCancel, OnClick_Cancel);
        AdControl.instance.ShowRewardVideo(onResult, timeout);
    }

    protected override void ReportRequest() => AnalyticHelper.ReportRewardAdClick(location);

    protected override void ReportOpening(int seconds) => AnalyticHelper.ReportRewardAdShow(location, seconds);

    protected override void ReportEnd(bool success) => AnalyticHelper.ReportRewardAdEnd(location, success);

    private void OnClick_Cancel()
    {
        // The request is cancelled before the panel closes, and the opener is answered with false.
        AdControl.instance.CancelRewardVideo();
        CloseWith(success: false);
    }
}
