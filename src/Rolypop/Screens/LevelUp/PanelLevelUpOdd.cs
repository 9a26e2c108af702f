namespace Rolypop.Screens;

/// <summary>An odd level, whose reward costs a video. The result panel of the video button grants it.</summary>
public sealed class PanelLevelUpOdd : VPanelLevelUp
{
    public required Label lblAmount;
    public required Sprite sprReward;

    protected override EventNames ButtonEvent => EventNames.LEVELUP_ODD;

    public void Init(int userLevel, ChestProduct reward)
    {
        lblLevel.Text = PlainText.Of(userLevel);
        RewardPictures.Draw(reward, lblAmount, sprReward);
        btnAd.SetProduct(VideoOffer.Of(reward));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        OfferVideo(ProductItemType.reward, RewardAdLocations.levelup_odd, RewardActions.more, CloseAtOnce);
    }

    protected override void OnBeforeClosing() => GameData.instance.ApplyRewardQueue();

    private void CloseAtOnce() => Close(closeImmediate: true);
}
