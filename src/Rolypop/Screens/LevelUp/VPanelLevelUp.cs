namespace Rolypop.Screens;

/// <summary>Announces a new user level in two views: first the level, then what it brings.</summary>
public abstract class VPanelLevelUp : PanelBase
{
    public required SceneObject widLevel;
    public required Label lblLevel;

    /// <summary>Leads from the level to the reward, and from there does what <see cref="btnNo"/> does.</summary>
    public required Button btnClose;

    public required SceneObject widReward;
    public required WidgetProductBuy btnAd;

    /// <summary>Declines the reward. While it is hidden, the reward view cannot be left without the reward.</summary>
    public required Button btnNo;

    private bool showsReward;

    /// <summary>The analytics event of the panel's buttons.</summary>
    protected abstract EventNames ButtonEvent { get; }

    public override void GoBack() => OnClick_Close();

    protected override void OnAwake()
    {
        VibrationControl.Vibrate(VibrationStyle.SUCCESS);
        GameData.instance.IncrInterstitialCount();
        ShowView(reward: false);
    }

    protected override void OnStart()
    {
        btnClose.Clicked.Add(OnClick_Close);
        btnNo.Clicked.Add(OnClick_No);
    }

    protected void OfferVideo(ProductItemType type, RewardAdLocations location, RewardActions click, Action onBought)
    {
        var booking = VideoOffer.Booking(btnAd, BuyLocations.levelup);
        btnAd.Init(VideoOffer.Of(type, amount: 1), $"{location}", () => Report(click), booking, success =>
        {
            if (success)
                onBought();
        });
    }

    protected void Report(RewardActions button) => AnalyticHelper.ReportButtonAction(ButtonEvent, button);

    private void ShowView(bool reward)
    {
        showsReward = reward;
        widLevel.SetActive(!reward);
        widReward.SetActive(reward);
    }

    private void OnClick_Close()
    {
        if (!showsReward)
            ShowView(reward: true);
        else if (btnNo.Owner.IsActive)
            OnClick_No();
    }

    private void OnClick_No()
    {
        if (willDispose)
            return;

        Report(RewardActions.close);
        Close();
    }
}
