/*
 * Builds the book's panel from two templates, one for the dialog and one for a row of its list.
 * The dialog stacks a well, an empty state and a scroll area, and hands the row template to
 * BookList. Each row carries both its faces, known and locked, and BookItem holds references to
 * the two.
 */
namespace Rolypop.Templates;

/// <summary>The collection book, open at its blank pages.</summary>
public static class BookDialog
{
    /// <summary>
    /// The distance from row to row, gap included: a cell is a gap shorter, and AddRows must get
    /// the same step.
    /// </summary>
    private const int RowStep = 220;
    private const float RowWidth = 700;

    private static readonly Template<BookItem> row = new("BookItem", root =>
    {
        var known = root.Cell("Known", RowWidth, RowStep - Sizes.Gap);
        // It covers the same area as the known face, so it starts hidden.
        var locked = root.Surface("Locked", "cell_locked", RowWidth, RowStep - Sizes.Gap).Hidden();
        locked.Picture("Padlock", "padlock", 120);
        return root.Add(new BookItem
        {
            widNormal = known.Require<Widget>(),
            texUnit = known.AddChild("Ball").Add<PictureWidget>().Sized(150, 150).At(-240, 4),
            lblLevel = known.Number("Level", "").Sized(220, 84).At(-20, 4),
            lblCount = known.Number("Count", "").Sized(200, 84).Tinted(Palette.Mocha).At(210, 4),
            widLocked = locked.Require<Widget>(),
        });
    });

    public static Template<PanelBook> Template { get; } = new("PanelBook", root =>
    {
        var card = root.Dialog("@book.title", height: 1060, ribbon: "ribbon_mint");
        card.Well("Pages", Sizes.ContentWidth, 860).At(0, -30);
        // Hidden labels are widened too, to 700 - 40 = 660.
        card.EmptyState("reading", "@book.empty", "@book.empty.hint").At(0, -10)
            .FindAllBelow<Label>(includeInactive: true).ForEach(label => label.Width = RowWidth - 40);

        var list = card.ScrollArea("List", RowWidth, 820, y: -30);
        return root.Popup(new PanelBook
        {
            scrollView = card.Add(new BookList
            {
                uiPanel = list.Panel,
                scrollView = list.View,
                wrapContent = list.AddRows(RowStep),
                scrollbar = list.Bar.Hidden(),
                itemTemplate = row,
            }),
            btnClose = card.CloseButton(),
        });
    });
}
