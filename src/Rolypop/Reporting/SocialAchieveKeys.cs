namespace Rolypop.Reporting;

/// <summary>
/// The game's identifiers on the game-services platform. Each list of achievements pairs,
/// index by index, with the amounts that earn them.
/// </summary>
public static class SocialAchieveKeys
{
    public static IReadOnlyList<int> ACHIEVE_UNLOCK_SCORES { get; } = [5, 8, 10, 15, 20, 25, 30, 35, 40, 45];

    public static IReadOnlyList<int> ACHIEVE_FIND_SCORES { get; } = [10, 20, 50, 100, 150, 200, 500, 1000, 5000, 10000];

    public static IReadOnlyList<int> ACHIEVE_SCORE_SCORES { get; } =
        [1000, 2000, 3000, 5000, 10000, 15000, 20000, 30000, 50000, 100000];

    public static IReadOnlyList<string> ACHIEVE_UNLOCK_KEYS => Account.UnlockAchievements;

    public static IReadOnlyList<string> ACHIEVE_FIND_KEYS => Account.FindAchievements;

    public static IReadOnlyList<string> ACHIEVE_SCORE_KEYS => Account.ScoreAchievements;

    public static string LEADER_SCORE => Account.Leaderboard;

    private static GameServicesAccount Account => BuildSettings.Current.Accounts.GameServices;
}
