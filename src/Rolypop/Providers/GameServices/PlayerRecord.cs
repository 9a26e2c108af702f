namespace Rolypop.Providers;

/// <summary>
/// All that is kept of the local player: each leaderboard's best scores, best first, and progress in percent.
/// </summary>
internal sealed record PlayerRecord(Dictionary<string, List<DatedScore>> Boards, Dictionary<string, float> Progress)
{
    public const int ScoresPerBoard = 50;

    public IReadOnlyList<DatedScore> ScoresOn(string leaderboardId) => Boards.GetValueOrDefault(leaderboardId) ?? [];

    public void AddScore(string leaderboardId, DatedScore score) => Boards[leaderboardId] =
        [.. ScoresOn(leaderboardId).Append(score).OrderByDescending(entry => entry.Score).Take(ScoresPerBoard)];

    /// <summary>Progress only ever grows.</summary>
    public void RaiseProgress(string achievementId, float percent)
    {
        if (percent > Progress.GetValueOrDefault(achievementId))
            Progress[achievementId] = Math.Min(percent, AchievementProgress.Complete);
    }
}
