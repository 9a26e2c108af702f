using System.Globalization;

namespace Rolypop.Gameplay;

/// <summary>
/// A run as it is stored: <c>style?|1|score|theme|balls|drops|revives|dead</c>.
/// It is read and checked whole, so that nothing of a bad record ever reaches the game.
/// </summary>
public sealed record SavedRun(int Score, int ThemeId, SavedBall[] Balls, int Drops, int Revives, bool IsOver)
{
    /// <summary>Whether the stored run is one that a player has begun and not finished.</summary>
    public static bool CanResume => Read(GameData.instance.GetGameData(), out _) is { IsOver: false, Drops: > 0 };

    /// <param name="run">The theme and the balls, from <see cref="GameModel.GetSerializedData"/>.</param>
    public static string Format(int score, string run, int drops, int revives, bool isOver) =>
        string.Create(CultureInfo.InvariantCulture, $"style?|1|{score}|{run}|{drops}|{revives}|{(isOver ? 1 : 0)}");

    /// <summary>The run in a record; null for an empty record, and for a bad one, whose fault is then named.</summary>
    public static SavedRun? Read(string text, out string? fault)
    {
        fault = null;
        try
        {
            return text == "" ? null : Parse(text);
        }
        catch (FormatException exception)
        {
            fault = exception.Message;
            return null;
        }
    }

    private static SavedRun Parse(string text)
    {
        var fields = text.Split('|');
        if (fields is not [_, var version, var score, var theme, var balls, var drops, var revives, var dead, ..])
            throw new FormatException("The saved run has too few fields.");

        _ = PlainText.ParseInt(version);
        var records = balls.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return new SavedRun(
            ParseCount(score),
            PlainText.ParseInt(theme),
            Array.ConvertAll(records, SavedBall.Parse),
            ParseCount(drops),
            ParseCount(revives),
            IsOver: PlainText.ParseInt(dead) == 1);
    }

    // The upper bound leaves a count room to go on counting.
    private static int ParseCount(string text) => PlainText.ParseInt(text) is >= 0 and <= int.MaxValue / 2 and var count
        ? count
        : throw new FormatException($"'{text}' is not a count.");
}
