namespace Rolypop.Providers;

/// <summary>
/// The card that the leaderboard and the achievements share: a list, or a friendly word in its place.
/// </summary>
internal static class RecordDialog
{
    public const float RowWidth = Sizes.ContentWidth;
    public const float RowHeight = 156;

    private const float RowStep = RowHeight + 14;
    private const float MostRowsInView = 6.5f;
    private const float EmptyHeight = 700;
    private const float NoteHeight = 60;

    /// <summary>Adds a card as high as its rows need, and answers an empty tile for each of them.</summary>
    public static List<SceneObject> AddList(this Overlay overlay, string title, string ribbon, int rows)
    {
        var height = Math.Min(rows, MostRowsInView) * RowStep;
        var area = overlay.AddCard(title, ribbon, height).ScrollArea("List", RowWidth + 8, height);
        var content = area.AddContent();
        area.Bar.Owner.SetActive(rows > MostRowsInView);
        return
        [
            .. Enumerable.Range(0, rows)
                .Select(row => content.Cell($"Row{row + 1}", RowWidth, RowHeight).At(0, -(row + 0.5f) * RowStep)),
        ];
    }

    public static void AddEmptyState(
        this Overlay overlay, string title, string ribbon, string mood, string heading, string message) =>
        overlay.AddCard(title, ribbon, EmptyHeight).EmptyState(mood, heading, message);

    private static SceneObject AddCard(this Overlay overlay, string title, string ribbon, float contentHeight)
    {
        var height = Dialogs.HeaderHeight + contentHeight + NoteHeight + Dialogs.FooterHeight;
        var card = overlay.AddDialog(title, height, ribbon);
        card.Note("Note", "@records.local").At(0, -(contentHeight + NoteHeight) / 2 - Sizes.Gap / 2);
        return card;
    }
}
