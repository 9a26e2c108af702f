/*
 * Builds two panels: the tray with the four item buttons, and the offer of a single item for a
 * video. In the tray, ItemButtons makes each widget, and Placed positions and names it and passes
 * its use button to the panel. The widgets keep their other tiles to themselves.
 */
namespace Rolypop.Templates;

/// <summary>The tray of items, and the offer of one for a video.</summary>
public static class ItemDialogs
{
    public static Template<PanelItemUse> Tray { get; } = new("PanelItemUse", root =>
    {
        var card = root.Dialog("@items.title", height: 1040, ribbon: "ribbon_mint");
        var close = card.CloseButton();
        var panel = root.Popup(new PanelItemUse
        {
            btnClose = close,
            btnItemBomb = card.ItemButton("Bomb", ProductItemType.bomb, BindingKeys.ITEM_BOMB)
                .Placed("@item.bomb", -180, 220),
            btnItemLevelUp = card.ItemButton("LevelUp", ProductItemType.levelUp, BindingKeys.ITEM_LEVEL_UP)
                .Placed("@item.levelup", 180, 220),
            btnItemMagnet = card.ItemButton("Magnet", ProductItemType.magnet, BindingKeys.ITEM_MAGNET)
                .Placed("@item.magnet", -180, -200),
            btnItemShake = card.TimedItemButton("Shake", ProductItemType.shake, BindingKeys.ITEM_SHAKE)
                .Placed("@item.shake", 180, -200),
        });
        // The button is made before the panel, which takes it as a field, but its handler can be
        // added only once the panel exists.
        close.Clicked.Add(panel.GoBack);
        return panel;
    });

    public static Template<PanelItemBuy> Offer { get; } = new("PanelItemBuy", root =>
    {
        var card = root.Dialog("@item_buy.title", height: 1000);
        // Centred on the same point as the item's picture, and added before it so that it lies
        // behind.
        card.Sunburst(560).At(0, 150);
        card.Body("Message", "@item_buy.message", lines: 2).At(0, -160);
        return root.Popup(new PanelItemBuy
        {
            sprReward = card.Picture("Item", "gift", 320).At(0, 150).Idling(Idle.Bob),
            btnAd = card.VideoButton("Video", "@reward.collect").At(0, -344),
            btnClose = card.CloseButton(),
        });
    });

    /// <summary>Puts an item button in its place over its name, and answers its use button.</summary>
    private static Button Placed(this VWidgetUseItem item, string name, float x, float y)
    {
        // Moving the holder moves all its tiles. The name sits 192 below the centre: with a height
        // of 60 it begins at 162, clear of the tile's edge at 140.
        item.At(x, y).Owner.Text("Name", name, TypeStyle.Heading with { Size = 42 }).Sized(320, 60).At(0, -192);
        return item.btnUse;
    }
}
