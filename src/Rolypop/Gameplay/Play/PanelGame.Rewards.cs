namespace Rolypop.Gameplay;

// The rewards that the screen offers by itself: the day's attendance, and a new user level.
public sealed partial class PanelGame
{
    private const int EvenLevelReward = 1;

    /// <summary>The seconds without play that a level-up waits for.</summary>
    public float condLevelUpIdleTime = 1;

    /// <summary>Does nothing: other games are promoted on the title only.</summary>
    [Unreached]
    public void CheckCrossPromotion()
    {
    }

    /// <summary>Queues the calendar once a UTC day, for a player who has cleared a stage.</summary>
    private void CheckVisit()
    {
        var today = TimeUtil.GetYYYYMMDD();
        if (needCheckTutorialFirstClearStage || EncryptedPrefs.GetString(PanelAttend.VisitKey, "") == today)
            return;

        var day = AchieveControl.instance.Get(AchievementAssets.DailyVisit) + 1;
        if (day is < 1 or > Constants.ATTEND_DAYS)
            day = 1;

        AddPanelQueue(() =>
        {
            var calendar = navigationController.PushPanel<PanelAttend>(PanelType.ATTEND);
            calendar.Init(day, today);
            return calendar;
        });
    }

    private void CheckLevelUp()
    {
        if (Data.IsFullChargedUserLevel() && idleElapsed >= condLevelUpIdleTime)
            LevelUp();
    }

    private void LevelUp()
    {
        AnalyticHelper.ReportButtonAction(EventNames.INGAME_ACTION, InGameActions.levelup);
        touchCanceled = true;
        Data.IncrUserLevel(condLevelUpMergeCount);

        var level = Data.GetUserLevel();
        AddPanelQueue(() =>
        {
            var panel = level % 2 == 0 ? OpenEvenLevel(level) : OpenOddLevel(level);
            panel.onClosed.Add(OnClosed_PanelLevelUp, once: true);
            return panel;
        });
    }

    private UIPanelController OpenEvenLevel(int level)
    {
        var panel = (PanelLevelUpEven)Ask(PanelType.LEVEL_UP_EVEN, nameof(OnClose_PanelLevelUp));
        panel.Init(level, EvenLevelReward);
        return panel;
    }

    private UIPanelController OpenOddLevel(int level)
    {
        var drawn = MathUtil.RandomChoice(Constants.LEVELUP_REWARD_WEIGHTS, Constants.LEVELUP_REWARD_WEIGHT_SUM);
        var panel = navigationController.PushPanel<PanelLevelUpOdd>(PanelType.LEVEL_UP_ODD);
        panel.Init(level, Constants.LEVELUP_REWARDS[drawn]);
        return panel;
    }

    // An even level's reward is the honour alone: there is nothing to hand out.
    private void OnClose_PanelLevelUp(int reward)
    {
    }

    private void OnClosed_PanelLevelUp()
    {
        if (Data.CanShowReview(ReviewLocations.levelup))
            navigationController.PushPanel(PanelType.REVIEW);
    }
}
