namespace Rolypop.Gameplay;

/// <summary>
/// The game's side of the local achievements. A reward id up to 1000 is a theme, which is granted;
/// one above is a decoration, which this game has no use for.
/// </summary>
public static class AchieveHelper
{
    private const int LastThemeReward = 1000;

    private static readonly PerLaunch<Dictionary<int, int>> rewardIdToSettingId = new(() => []);

    public static void Init()
    {
        var table = rewardIdToSettingId.Value = [];
        foreach (var id in AchieveSettings.instance.ids)
            table[AchieveControl.instance.GetReward(id)] = id;
    }

    /// <summary>Grants the rewards unlocked since the last check, and answers them; null when there are none.</summary>
    public static int[]? GetNewUnlocked()
    {
        var rewards = GetRewards(AchieveControl.instance.GetNewUnlockedAchieveIds());
        foreach (var theme in rewards.Where(reward => reward <= LastThemeReward))
            GameData.instance.AddTheme(theme);
        return rewards.Length > 0 ? rewards : null;
    }

    /// <summary>The rewards of those of the achievements that have one. It also writes the store.</summary>
    public static int[] GetRewards(IEnumerable<int> ids)
    {
        int[] rewards = [.. ids.Select(AchieveControl.instance.GetReward).Where(reward => reward > 0)];
        AchieveControl.instance.Flush();
        return rewards;
    }

    /// <summary>Hears of every rewarded video watched to the end. No achievement counts them.</summary>
    public static void WatchAd()
    {
    }

    [Unreached]
    public static AchieveStatus GetAchieveStatus(int rewardId)
    {
        var isMapped = rewardIdToSettingId.Value.TryGetValue(rewardId, out var id);
        if (!isMapped || AchieveSettings.instance[id] is not { } goal)
            return new AchieveStatus(rewardId);

        return new AchieveStatus(rewardId)
        {
            achieveId = id,
            desc = goal.description,
            current = goal.current,
            total = goal.total,
            progress = goal.progress,
        };
    }

    [Unreached]
    public static float GetDecoProgress() => 0;

    [Unreached]
    public static int[] GetUnlockedDecos() =>
    [
        .. GetRewards(AchieveSettings.instance.GetUnlockedAchieveIds())
            .Where(reward => reward > LastThemeReward)
            .Select(reward => reward - LastThemeReward),
    ];
}
