namespace Quillo.Services;

/// <summary>A platform that knows players, leaderboards and achievements. It answers on the main thread.</summary>
public interface IGameServices
{
    /// <summary>Who is signed in on this device, or null.</summary>
    PlayerProfile? Player { get; }

    void Connect(bool logVerbosely);

    void SignIn(Action<bool> answer);

    void SignOut();

    void SubmitScore(string leaderboardId, long score, Action<bool> answer);

    [Unreached]
    void SubmitProgress(string achievementId, float percent, Action<bool> answer);

    /// <summary>Answers null when the scores cannot be had.</summary>
    void FetchScores(LeaderboardQuery query, Action<LeaderboardPage?> answer);

    /// <summary>
    /// Answers the profiles of those players that the platform knows.
    /// </summary>
    void FetchProfiles(IReadOnlyList<string> playerIds, Action<IReadOnlyList<PlayerProfile>> answer);

    [Unreached]
    void FetchProgress(Action<IReadOnlyList<AchievementProgress>> answer);

    void OpenLeaderboardScreen();

    void OpenAchievementsScreen();
}
