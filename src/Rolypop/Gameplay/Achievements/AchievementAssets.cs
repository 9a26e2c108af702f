namespace Rolypop.Gameplay;

/// <summary>What the game counts for its local achievements.</summary>
public static class AchievementAssets
{
    /// <summary>The counter of the attendance calendar: the day of the week's cycle that was last claimed.</summary>
    public const string DailyVisit = "visit_daily";

    private const int DailyVisitItem = 1;
    private const int FullWeekAchievement = 1;
    private const int DaysInWeek = 7;

    /// <summary>Must run before the achievement engine starts.</summary>
    public static void Register()
    {
        ResourceLibrary.Register(nameof(AchieveItems), new AchieveItems { items = [new(DailyVisitItem, DailyVisit)] });
        ResourceLibrary.Register(nameof(AchieveSettings), new AchieveSettings { items = [FullWeek()] });
        ResourceLibrary.Register(
            nameof(AchievePropertyKeys),
            new AchievePropertyKeys { categories = [new(AchievePropertyType.Count, DailyVisit)] });
    }

    // It has no reward of its own: the calendar pays for the seventh day.
    private static AchieveSetting FullWeek() => new()
    {
        id = FullWeekAchievement,
        description = "Visit on seven days",
        relatedProperties = [new(DailyVisitItem, AchieveCondition.GreaterOrEquals, DaysInWeek)],
    };
}
