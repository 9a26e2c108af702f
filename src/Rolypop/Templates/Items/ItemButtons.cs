/*
 * Builds item buttons as holders with several tiles stacked at one spot, one for each state of the
 * item. The use tile carries the count badge, and a locked tile stands for the disabled state. The
 * widget added to the holder gets the tiles, the item type and the key of its count. That key goes
 * to the badge's label too, so both follow the same value.
 */
namespace Rolypop.Templates;

/// <summary>The buttons of the four items: a tile with the item's picture, and a badge on its corner.</summary>
public static class ItemButtons
{
    private const float Size = 280;
    /// <summary>
    /// 280 / 2 - 24 = 116, which centres a badge 24 inside the tile's top and right edges.
    /// </summary>
    private const float Corner = Size / 2 - 24;

    /// <summary>Shows the count, or a video badge while there is none to use.</summary>
    public static WidgetUseItemN ItemButton(this SceneObject parent, string name, ProductItemType type, string countKey)
    {
        var holder = parent.Group(name);
        var use = holder.Tile("Use", "cell_selected", type);
        use.Owner.Count(countKey);
        var buy = holder.Tile("Buy", "cell", type);
        buy.Owner.Picture("Badge", "badge_video", 92).At(Corner, Corner);

        return holder.Add(new WidgetUseItemN
        {
            type = type,
            bindingDataType = countKey,
            btnUse = use,
            btnBuy = buy,
            btnDisabled = holder.DisabledTile(type),
        });
    }

    /// <summary>Shows the count, or a bar that fills until the next item.</summary>
    public static WidgetUseItemT TimedItemButton(
        this SceneObject parent, string name, ProductItemType type, string countKey)
    {
        // There is no tile for buying here. The timer bar lies on the use tile, 230 wide and 14
        // above its bottom edge, and so shows only with that tile.
        var holder = parent.Group(name);
        var use = holder.Tile("Use", "cell", type);
        return holder.Add(new WidgetUseItemT
        {
            type = type,
            bindingDataType = countKey,
            btnUse = use,
            barTimer = use.Owner.ProgressBar("Timer", Size - 50, "progress_fill_honey").At(0, 14 - Size / 2),
            widBadge = use.Owner.Count(countKey),
            btnDisabled = holder.DisabledTile(type),
        });
    }

    private static Button Tile(this SceneObject holder, string name, string surface, ProductItemType type)
    {
        var tile = holder.Surface(name, surface, Size, Size);
        // Each type passed in must have a sprite, as the result of SpriteOf is used without a test
        // for null.
        tile.Picture("Picture", RewardPictures.SpriteOf(type)!, 200).At(0, 6);
        return tile.Tappable();
    }

    /// <summary>
    /// Hidden from the start, so that it does not cover the tiles made before it.
    /// </summary>
    private static Button DisabledTile(this SceneObject holder, ProductItemType type)
    {
        var tile = holder.Tile("Disabled", "cell_locked", type);
        tile.Owner.Picture("Badge", "badge_lock", 92).At(Corner, Corner);
        return tile.Hidden();
    }

    private static SceneObject Count(this SceneObject tile, string countKey)
    {
        var badge = tile.Surface("Badge", "badge", 104, 84).At(Corner, Corner);
        var count = badge.Text("Count", "0", TypeStyle.BigNumber with { Size = 46 }).Sized(80, 60).At(0, 3);
        // The "0" is just the text until the binding supplies the count.
        count.Owner.Add(new BindUILabel { dataTypeKey = countKey, uiLabel = count });
        return badge;
    }
}
