/*
 * Reports achievement progress to the signed-in platform and remembers, by achievement id, what
 * the platform is known to hold. Accepted reports add to that table, and a loaded list replaces it
 * whole. Calls to the platform go through Attempt, so an exception thrown during one is logged and
 * goes no further.
 */
namespace Quillo.Services;

public sealed partial class SocialControl
{
    private readonly Dictionary<string, AchievementInfo> syncedAchievements = [];

    /// <summary>
    /// Reports progress in percent, unless the platform is known to have as much already.
    /// </summary>
    [Unreached]
    public void SetAchievement(string? id, float current, Action<bool>? callback = null)
    {
        // With 40 stored, a report of 40 is answered true without a call, while one of 55 is sent.
        if (SignedIn is not { } platform || string.IsNullOrEmpty(id))
            callback?.Invoke(false);
        else if (syncedAchievements.TryGetValue(id, out var known) && (known.completed || known.progress >= current))
            callback?.Invoke(true);
        else
            Attempt(() => platform.SubmitProgress(id, current, success => Remember(id, success)));

        void Remember(string reportedId, bool success)
        {
            // A refused report is not stored, so the same progress is sent again next time.
            if (success)
                syncedAchievements[reportedId] = new AchievementInfo(current, current == AchievementProgress.Complete);
            callback?.Invoke(success);
        }
    }

    [Unreached]
    public void LoadAchievements() => Attempt(() => Platform?.FetchProgress(OnLoadAchievements));

    private void OnLoadAchievements(IReadOnlyList<AchievementProgress> achievements)
    {
        syncedAchievements.Clear();
        foreach (var achievement in achievements)
            syncedAchievements[achievement.AchievementId] = new(achievement.Percent, achievement.IsComplete);
    }

    public readonly record struct AchievementInfo(float progress, bool completed);
}
