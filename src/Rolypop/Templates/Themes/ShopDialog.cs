namespace Rolypop.Templates;

/// <summary>The theme gallery: two rows of cells in view, and under them the way to a theme of one's own.</summary>
public static class ShopDialog
{
    private const int Columns = 2;
    private const int RowStep = 524;
    private const float ListHeight = 2 * RowStep + 40;

    private static readonly Template Row = new("ThemeItem", row => row.Add(new ThemeItem
    {
        columns =
        [
            row.ThemeCell("Left", Sizes.HalfWidth, RowStep - Sizes.Gap).At(-Sizes.HalfOffset, 0),
            row.ThemeCell("Right", Sizes.HalfWidth, RowStep - Sizes.Gap).At(Sizes.HalfOffset, 0),
        ],
    }));

    public static Template<PanelShop> Template { get; } = new("PanelShop", root =>
    {
        var card = root.Dialog("@g.shop.title", height: 1560);
        var list = card.ScrollArea("Themes", Sizes.ContentWidth + 10, ListHeight, y: 128);
        card.Divider().At(0, -420);
        card.Note("Invitation", "@g.shop.invitation", lines: 2).At(0, -490);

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
            btnLoad = card.SecondaryButton("Add", "@g.shop.add", icon: "plus", width: 596).At(-82, -630),
            btnMake = card.RoundButton("Help", "help").At(310, -630),
            btnClose = card.CloseButton(),
        });
    });
}
