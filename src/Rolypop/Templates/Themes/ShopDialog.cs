/*
 * Builds the theme gallery as a scrolling list on a card. ThemeList receives the scroll parts, the
 * row container and Row as the template for its items; each row holds two theme cells.
 */
namespace Rolypop.Templates;

/// <summary>The theme gallery: two rows of cells in view, and under them the way to a theme of one's own.</summary>
public static class ShopDialog
{
    public const float Height = 1580;

    /// <summary>
    /// Must equal the number of cells that Row builds, since the list is told this count
    /// separately.
    /// </summary>
    private const int Columns = 2;
    /// <summary>
    /// Cells are 516 high, so rows lie 36 apart. The list's height and both dividers follow from
    /// this value too.
    /// </summary>
    private const int RowStep = 552;
    private const float ListY = 122;

    private static readonly Template Row = new("ThemeItem", row => row.Add(new ThemeItem
    {
        columns =
        [
            row.ThemeCell("Left").At(-Sizes.HalfOffset, 0),
            row.ThemeCell("Right").At(Sizes.HalfOffset, 0),
        ],
    }));

    public static Template<PanelShop> Template { get; } = new("PanelShop", root =>
    {
        var card = root.Dialog("@g.shop.title", Height);
        var list = card.ScrollArea("Themes", Sizes.ContentWidth + Sizes.Gap, 2 * RowStep, ListY);
        card.Divider().At(0, ListY + RowStep + 4);
        card.Divider().At(0, ListY - RowStep - 4);
        card.Note("Invitation", "@g.shop.invitation", lines: 2).At(0, -498);

        // Going by their labels, btnLoad is the Add button and btnMake the Help button.
        return root.Popup(new PanelShop
        {
            scrollView = list.Panel.Owner.Add(new ThemeList
            {
                uiPanel = list.Panel,
                scrollView = list.View,
                scrollbar = list.Bar,
                wrapContent = list.AddRows(RowStep),
                columns = Columns,
                itemTemplate = Row,
            }),
            btnLoad = card.SecondaryButton("Add", "@g.shop.add", icon: "plus", width: 596).At(-82, -638),
            btnMake = card.RoundButton("Help", "help").At(310, -638),
            btnClose = card.CloseButton(),
        });
    });
}
