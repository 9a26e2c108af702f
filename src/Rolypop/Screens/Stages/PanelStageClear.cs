/*
 * Init picks the reward by goal and puts it on the video button, and has to run before OnStart,
 * which writes both amounts from it. Closing hands out the plain amount and a completed video the
 * threefold one, both through HandOut. That pushes a coin panel, which queues the reward; when it
 * closes, this panel closes too and applies the queue.
 */
namespace Rolypop.Screens;

/// <summary>Hands out the reward for a cleared stage: as it is, or threefold for a rewarded video.</summary>
public sealed class PanelStageClear : PanelBase
{
    public const int VideoFactor = 3;

    public required Button btnClose;
    [Unreached]
    public required WidgetProductBuy btnAd;
    public required Label lblFreeRewardAmount;
    public required Label lblAdRewardAmount;

    private ChestProduct reward;

    [Unreached]
    public int goal { get; private set; }

    private static GameData Data => GameData.instance;

    /// <param name="goal">The level that the stage asked for, from 1.</param>
    [Unreached]
    public void Init(int goal)
    {
        this.goal = goal;
        // Goals above the maximum level share that level's reward: were it 10, goal 12 would read
        // entry 10.
        reward = Constants.CLEAR_REWARDS[Math.Min(goal, Constants.CLEAR_REWARD_LEVEL_MAX)];
        var offer = VideoOffer.Of(reward);
        btnAd.Init(offer, nameof(RewardAdLocations.stage), () => Report(RewardActions.more), OnPurchased, OnComplete);
    }

    public override void GoBack() => OnClick_Close();

    protected override void OnAwake()
    {
        VibrationControl.Vibrate(VibrationStyle.SUCCESS);
        Data.IncrInterstitialCount();
        Data.SetFirstClearFlag();
    }

    protected override void OnStart()
    {
        Handle(btnClose, OnClick_Close);
        lblFreeRewardAmount.Text = PlainText.Of(reward.amount);
        lblAdRewardAmount.Text = PlainText.Of(reward.amount * VideoFactor);
    }

    protected override void OnBeforeClosing() => Data.ApplyRewardQueue();

    private static void Report(RewardActions button) =>
        AnalyticHelper.ReportButtonAction(EventNames.STAGE_RESULT_CLEAR_ACTION, button);

    private static void OnPurchased(bool success)
    {
        // Stands before the success check, so a report of failure resets the interstitial count as
        // well.
        Data.ResetInterstitial(0);
        if (success)
            AchieveHelper.WatchAd();
    }

    private void OnClick_Close()
    {
        Report(RewardActions.close);
        HandOut(reward.amount);
    }

    private void OnComplete(bool success)
    {
        if (success)
            HandOut(reward.amount * VideoFactor);
    }

    private void HandOut(int amount)
    {
        var panel = navigationController.PushPanel<PanelRewardCoin>(PanelType.REWARD_COIN);
        panel.Init(new ProductInfo { type = reward.type, amount = amount });
        // Waits until the coin panel closes; its Init has by then queued the amount that
        // OnBeforeClosing applies.
        panel.onClose.Add(() => Close(closeImmediate: true), once: true);
    }
}
