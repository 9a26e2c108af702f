/*
 * Checks how goals on one counter turn into rewards. Three goals are all met at 4 daily visits,
 * and SetVisits moves the counter without an unlock check, so that rewards are handed out only by
 * the end of a run or by GetNewUnlocked.
 */
namespace Rolypop.Tests.Gameplay;

public sealed class AchieveHelperTests
{
    [Fact]
    public void The_visit_counter_starts_at_zero()
    {
        using var app = new TestApp(AchievementAssets.Register);

        Assert.Equal(0, AchieveControl.instance.Get("visit_daily"));
    }

    [Fact]
    public void The_end_of_a_run_grants_new_themes_once_and_no_decorations()
    {
        using var app = new TestApp(AchievementAssets.Register);
        // Registered before both Init calls, so that they find these goals. Reward 2 is a theme,
        // 1005 comes back as decoration 5, and 0 yields nothing.
        ResourceLibrary.Register(
            nameof(AchieveSettings), new AchieveSettings { items = [Goal(1, 2), Goal(2, 1005), Goal(3, 0)] });
        AchieveControl.instance.Init();
        AchieveHelper.Init();
        Assert.Equal("R:2 , A:1 , 0/4 (0)", AchieveHelper.GetAchieveStatus(2).ToString());

        SetVisits(4);
        GameData.instance.FlushInGameData();
        Assert.True(GameData.instance.IsUnlockedTheme(2));
        Assert.False(GameData.instance.IsUnlockedTheme(1005));
        // The flush has already dealt with the goals reached, so none is new.
        Assert.Null(AchieveHelper.GetNewUnlocked());
        Assert.Equal([5], AchieveHelper.GetUnlockedDecos());

        // Falling below 4 and rising again makes the same goals count as new.
        SetVisits(0);
        Assert.Null(AchieveHelper.GetNewUnlocked());
        SetVisits(4);
        Assert.Equal([2, 1005], AchieveHelper.GetNewUnlocked()!);
    }

    private static void SetVisits(int days) =>
        AchieveControl.instance.Set(
            AchievementAssets.DailyVisit, null, null, matchAll: false, days, checkUnlock: false);

    private static AchieveSetting Goal(int id, int reward) => new()
    {
        id = id,
        rewardId = reward,
        relatedProperties = [new(AchieveItems.instance.items[0].id, AchieveCondition.GreaterOrEquals, 4)],
    };
}
