namespace Rolypop.Providers;

/// <summary>
/// All that is kept of the local player: on each leaderboard their one entry, the best score, and progress in
/// percent.
/// </summary>
/// <remarks>
/// A board is stored as a list, which earlier builds filled with several scores of the one player, best first. It is
/// still written as a list, now of one, which those builds read as they did; of a list of several, the best stands.
/// </remarks>
internal sealed record PlayerRecord(Dictionary<string, List<DatedScore>> Boards, Dictionary<string, float> Progress)
{
    /// <summary>The board's entries, one a player and best first: here at most the local player's.</summary>
    public IReadOnlyList<DatedScore> EntriesOn(string leaderboardId) =>
        Best(Boards.GetValueOrDefault(leaderboardId) ?? []) is { } best ? [best] : [];

    /// <summary>Keeps a score only if it beats the entry, as the first to reach a score holds it.</summary>
    public void AddScore(string leaderboardId, DatedScore score) =>
        Boards[leaderboardId] = [Best([.. EntriesOn(leaderboardId), score])!];

    /// <summary>Progress only ever grows.</summary>
    public void RaiseProgress(string achievementId, float percent)
    {
        if (percent > Progress.GetValueOrDefault(achievementId))
            Progress[achievementId] = Math.Min(percent, AchievementProgress.Complete);
    }

    private static DatedScore? Best(IEnumerable<DatedScore> scores) =>
        scores.OrderByDescending(entry => entry.Score).ThenBy(entry => entry.Time).FirstOrDefault();
}
