/*
 * Reads the leaderboard and the three lists, any of which may be left out and is then empty.
 */
namespace Rolypop.Configuration;

/// <summary>The identifiers of the leaderboard and of three series of achievements, the easiest first.</summary>
public sealed record GameServicesAccount(
    string Leaderboard,
    IReadOnlyList<string> UnlockAchievements,
    IReadOnlyList<string> FindAchievements,
    IReadOnlyList<string> ScoreAchievements)
{
    /// <summary>
    /// A list has no entries or exactly this many; 9 are refused.
    /// </summary>
    private const int AchievementsPerSeries = 10;

    /// <summary>
    /// Only the length is checked. An empty leaderboard passes, but an empty entry in a list does
    /// not.
    /// </summary>
    private static readonly TextForm identifier = new("18 characters long", text => text.Length == 18);

    internal static GameServicesAccount Read(SettingsSection section) => new(
        section.Text(nameof(Leaderboard), identifier),
        section.Texts(nameof(UnlockAchievements), identifier, AchievementsPerSeries),
        section.Texts(nameof(FindAchievements), identifier, AchievementsPerSeries),
        section.Texts(nameof(ScoreAchievements), identifier, AchievementsPerSeries));
}
