namespace Rolypop.Screens;

/// <summary>
/// A chest that offers one more reward for a video. That reward is granted by the result panel of its video button.
/// </summary>
public abstract class VPanelRewardChest : VPanelChest
{
    public WidgetProductBuy btnAd = null!;
    public Button? btnClaimFree;

    public override void Init(ChestProduct reward)
    {
        base.Init(reward);
        btnAd.Init(
            VideoOffer.Of(PickReward()),
            nameof(RewardAdLocations.chest),
            () => Report(RewardActions.more),
            VideoOffer.Booking(btnAd, BuyLocations.chest),
            OnComplete_More);
        btnClaimFree?.Clicked.Add(OnClick_ClaimFree);
    }

    /// <summary>Draws the extra reward.</summary>
    protected virtual ChestProduct PickReward() =>
        Constants.MORE_CHESTS[MathUtil.RandomChoice(Constants.MORE_CHEST_WEIGHTS, Constants.MORE_CHEST_WEIGHT_SUM)];

    protected override void OnClick_Close() => LeaveBy(RewardActions.close);

    private static void Report(RewardActions button) => AnalyticHelper.ReportButtonAction(EventNames.CHEST_GET, button);

    private void OnClick_ClaimFree() => LeaveBy(RewardActions.claim_free);

    private void LeaveBy(RewardActions button)
    {
        if (willDispose)
            return;

        Report(button);
        Close();
    }

    private void OnComplete_More(bool success)
    {
        if (!success)
            return;

        Game.passInterstitial = true;
        Close(closeImmediate: true);
    }
}
