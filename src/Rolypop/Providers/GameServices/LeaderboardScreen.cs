/*
 * Draws one row for each score it is given, or an empty state when there are none. It does not
 * sort: the place in the list is the rank, so the caller must pass the scores best first. Equal
 * scores get ranks of their own.
 */
using System.Globalization;

namespace Rolypop.Providers;

/// <summary>Lists the leaderboard's entries, best first: a score and its date for each player.</summary>
internal static class LeaderboardScreen
{
    private const string Title = "@leaderboard.title";
    private const string Ribbon = "ribbon_honey";
    private const float RankX = -290;
    private const float TextX = -200;

    public static void Open(IReadOnlyList<DatedScore> scores) => Overlay.Open("Leaderboard", overlay =>
    {
        if (scores.Count == 0)
        {
            overlay.AddEmptyState(Title, Ribbon, "curious", "@leaderboard.empty", "@leaderboard.empty.hint");
            return;
        }

        foreach (var (index, row) in overlay.AddList(Title, Ribbon, scores.Count).Index())
            Fill(row, rank: index + 1, scores[index]);
    });

    private static void Fill(SceneObject row, int rank, DatedScore entry)
    {
        // The trophy takes the place of the number for the first rank. The next two share one tint
        // of disc, and the rest another.
        if (rank == 1)
        {
            row.Require<Sprite>().SpriteName = "cell_today";
            row.Picture("Trophy", "trophy", 116).At(RankX, 4);
        }
        else
        {
            row.Picture("Disc", "disc", 92).Tinted(rank <= 3 ? Palette.Peach : Palette.Sand).At(RankX, 4);
            row.Text("Rank", Text($"{rank}"), TypeStyle.Number with { Size = 44 }).Sized(76, 70).At(RankX, 5);
        }

        // The entry must hold universal time, as the conversion throws for a time marked as local.
        // The date can change with it: 23:30 is 01:30 on the next day in a zone two hours ahead.
        var localTime = TimeZoneInfo.ConvertTimeFromUtc(entry.Time, App.Device.TimeZone);
        row.Text("Score", PlainText.Of(entry.Score), TypeStyle.Number with { Size = 64 })
            .Sized(300, 96).Aligned(Pivot.Left).At(TextX, 5);
        row.Note("Date", Text($"{localTime:yyyy-MM-dd}")).Sized(230, 50).Aligned(Pivot.Right).At(340, 26);
        row.Note("Time", Text($"{localTime:HH:mm}"))
            .Sized(230, 50).Tinted(Palette.Dust).Aligned(Pivot.Right).At(340, -18);
    }

    /// <summary>
    /// Taking a FormattableString leaves the formatting to this method. With a plain string
    /// parameter, the text would already have been formatted in the player's culture.
    /// </summary>
    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
