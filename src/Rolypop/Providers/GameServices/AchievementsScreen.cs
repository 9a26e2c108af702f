/*
 * Turns a map of achievement ids and percentages into a list of rows. Goals pairs each known id
 * with its text, Open keeps those the map contains, and Fill draws one row for each. If none is
 * left, an empty state takes the place of the list.
 */
using static System.FormattableString;
using static Rolypop.Reporting.SocialAchieveKeys;

namespace Rolypop.Providers;

/// <summary>Lists the achievements that the local player has made progress with.</summary>
internal static class AchievementsScreen
{
    private const string Title = "@achievements.title";
    private const string Ribbon = "ribbon_mint";
    private const float MedalX = -296;
    private const float TextX = -216;
    private const float BarWidth = 430;
    private const float StatusX = 290;

    /// <summary>
    /// This order is the order of the rows, whatever the order of the progress map.
    /// </summary>
    private static IEnumerable<(string Id, string Goal)> Goals =>
    [
        .. Series("@achievement.score", ACHIEVE_SCORE_KEYS, ACHIEVE_SCORE_SCORES),
        .. Series("@achievement.find", ACHIEVE_FIND_KEYS, ACHIEVE_FIND_SCORES),
        .. Series("@achievement.unlock", ACHIEVE_UNLOCK_KEYS, ACHIEVE_UNLOCK_SCORES),
    ];

    public static void Open(IReadOnlyDictionary<string, float> progress) => Overlay.Open("Achievements", overlay =>
    {
        // Presence in the map is what counts, so a goal recorded at 0 is listed too. An id that is
        // in the map but not in Goals is left out.
        var begun = Goals.Where(goal => progress.ContainsKey(goal.Id)).ToList();
        if (begun.Count == 0)
        {
            overlay.AddEmptyState(Title, Ribbon, "sleepy", "@achievements.empty", "@achievements.empty.hint");
            return;
        }

        foreach (var (row, (id, goal)) in overlay.AddList(Title, Ribbon, begun.Count).Zip(begun))
            Fill(row, goal, new AchievementProgress(id, progress[id]));
    });

    private static IEnumerable<(string, string)> Series(
        string text, IEnumerable<string> ids, IEnumerable<int> amounts) =>
        ids.Zip(amounts, (id, amount) => (id, Invariant($"{text}|{amount}")));

    private static void Fill(SceneObject row, string goal, AchievementProgress progress)
    {
        row.Picture("Medal", "medal", 116).At(MedalX, 4).Alpha = progress.IsComplete ? 1 : 0.35f;
        row.Text("Goal", goal, TypeStyle.Heading with { Size = 40 })
            .Sized(BarWidth, 60).Aligned(Pivot.Left).At(TextX + 4, 36);
        // The position is the bar's middle, so half the width is added to line up its left end
        // with the texts.
        row.ProgressBar("Bar", BarWidth, progress.IsComplete ? "progress_fill" : "progress_fill_honey")
            .At(TextX + BarWidth / 2, -24).Value = progress.Percent / AchievementProgress.Complete;

        if (progress.IsComplete)
        {
            row.Require<Sprite>().SpriteName = "cell_selected";
            row.Picture("Done", "badge_check", 88).At(StatusX, 4);
        }
        else
        {
            // Cuts the fraction off instead of rounding, so 99.7 reads 99 and an unfinished goal
            // does not look finished.
            row.Text("Percent", Invariant($"@percent|{(int)progress.Percent}"), TypeStyle.Number with { Size = 44 })
                .Sized(124, 70).At(StatusX, 4);
        }
    }
}
