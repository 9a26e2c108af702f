namespace Rolypop.Screens;

/// <summary>
/// The calendar of daily rewards. Today's are granted as it opens, and once more for a rewarded video.
/// </summary>
public sealed class PanelAttend : PanelBase
{
    /// <summary>Where the UTC date of the last attendance is stored.</summary>
    public const string VisitKey = "_VISIT";

    public required Button btnClose;
    public required WidgetProductBuy btnAd;

    /// <summary>One cell for each day of the cycle, in order.</summary>
    public required AttendItemCol[] items;

    private ChestProduct[] rewards = [];

    /// <param name="visitCount">The day of the cycle, from 1.</param>
    /// <param name="today">The UTC date, as "yyyyMMdd".</param>
    public void Init(int visitCount, string today)
    {
        rewards = Constants.ATTEND_REWARDS[visitCount];
        QueueRewards();
        for (var day = 1; day <= Constants.ATTEND_DAYS; day++)
            items[day - 1].Init(day, Constants.ATTEND_REWARDS[day], StateOf(day, visitCount));

        var offer = VideoOffer.Of(rewards[0]);
        btnAd.Init(offer, nameof(RewardAdLocations.attend), () => Report(RewardActions.more), OnPurchased, OnComplete);
        StoreVisit(visitCount, today);
    }

    public override void GoBack() => OnClick_Close();

    protected override void OnStart() => Handle(btnClose, OnClick_Close);

    protected override void OnBeforeClosing() => GameData.instance.ApplyRewardQueue();

    private static AttendItemCol.AttendState StateOf(int day, int today) =>
        day < today ? AttendItemCol.AttendState.Claimed
        : day == today ? AttendItemCol.AttendState.Opened
        : AttendItemCol.AttendState.Locked;

    private static void StoreVisit(int visitCount, string today)
    {
        EncryptedPrefs.SetString(VisitKey, today);
        AchieveControl.instance.Set(
            AchievementAssets.DailyVisit, action: null, name: null, matchAll: false, visitCount, checkUnlock: false);
        AchieveControl.instance.Flush();
    }

    private static void Report(RewardActions button) =>
        AnalyticHelper.ReportButtonAction(EventNames.ATTEND_ACTION, button);

    private static void OnPurchased(bool success)
    {
        if (success)
            AchieveHelper.WatchAd();
    }

    private void QueueRewards()
    {
        foreach (var reward in rewards)
            GameData.instance.IncrItem(reward.type, reward.amount, addToQueue: true);
    }

    private void OnClick_Close()
    {
        Report(RewardActions.close);
        ShowRewards(multiply: 1);
    }

    private void OnComplete(bool success)
    {
        if (!success)
            return;

        QueueRewards();
        ShowRewards(multiply: 2);
    }

    private void ShowRewards(int multiply)
    {
        var panel = navigationController.PushPanel<PanelRewardAttend>(PanelType.REWARD_ATTEND);
        panel.Init(rewards, multiply);
        panel.onClose.Add(() => Close(closeImmediate: true), once: true);
    }
}
