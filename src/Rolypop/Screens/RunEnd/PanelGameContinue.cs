namespace Rolypop.Screens;

/// <summary>Offers to revive a lost run for one rewarded video. It answers true when the revive was earned.</summary>
public sealed class PanelGameContinue : PanelBase
{
    public required Button btnClose;
    public required WidgetProductBuy btnAd;

    /// <summary>Takes the video button's place when no revive is left.</summary>
    public required Button btnExit;

    private bool canRevive;

    private static GameData Data => GameData.instance;

    public override void GoBack() => OnClick_Close();

    /// <summary>
    /// The way out by an interstitial. This game shows none, so it only closes.
    /// </summary>
    [Unreached]
    public void CloseAfterInterstitial()
    {
        G.isPaused = false;
        Close();
    }

    protected override void OnAwake()
    {
        var revive = VideoOffer.Of(ProductItemType.revive, amount: 1);
        btnAd.Init(revive, nameof(RewardAdLocations.revive), () => Report(ResultActions.revive), OnPurchased, OnBuy);

        var hasReviveLeft = Data.GetReviveCount() < GameSettings.instance.reviveMax;
        btnAd.Owner.SetActive(hasReviveLeft);
        btnExit.Owner.SetActive(!hasReviveLeft);
    }

    protected override void OnStart()
    {
        btnClose.Clicked.Add(OnClick_Close);
        btnExit.Clicked.Add(OnClick_Close);
    }

    protected override void OnBeforeClosing() => SetResult(canRevive);

    private static void Report(ResultActions button) =>
        AnalyticHelper.ReportButtonAction(EventNames.STAGE_RESULT_FAIL_ACTION, button);

    private void OnClick_Close()
    {
        if (willDispose)
            return;

        Report(ResultActions.exit);
        Data.FlushInGameData(isClear: true);
        Close();
    }

    private void OnPurchased(bool success)
    {
        if (!success)
            return;

        AnalyticHelper.ReportBuy(btnAd.product, BuyLocations.result);
        AnalyticHelper.ReportUse(btnAd.product);
        AnalyticHelper.ReportGameContinue(Game.mode, Data.GetCurrPlayingStage(), ContinueTypes.ad);
        AchieveHelper.WatchAd();
    }

    private void OnBuy(bool success)
    {
        if (!success)
            return;

        Data.IncrReviveCount();
        canRevive = true;
        Close();
    }
}
