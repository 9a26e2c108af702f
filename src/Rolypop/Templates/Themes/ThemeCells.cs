namespace Rolypop.Templates;

/// <summary>A cell of the theme gallery. Its plate, badge and foot together tell what state the theme is in.</summary>
internal static class ThemeCells
{
    private const float Width = Sizes.HalfWidth;
    private const float Height = 516;
    private const float FootY = -172;
    private const float FootWidth = 292;
    private const float BadgeSize = 84;

    private static readonly Vector2 Corner = new(Width / 2 - 34, Height / 2 - 34);

    public static ThemeItemCol ThemeCell(this SceneObject row, string name)
    {
        var cell = row.Cell(name, Width, Height);
        var owned = cell.Group("Owned");
        owned.Foot("pill", "@g.shop.choose", Palette.Cocoa);

        var selected = cell.Group("Selected");
        selected.Surface("Plate", "cell_selected", Width, Height);
        selected.Surface("Frame", "cell_frame", Width, Height);
        selected.Foot("pill_dark", "@g.shop.chosen", Palette.Cream);
        selected.Badge("badge_check").PoppingIn(fromScale: 0);

        var locked = cell.Group("Locked");
        locked.Surface("Plate", "cell_locked", Width, Height);
        locked.Badge("badge_lock");

        var title = cell.Text("Name", "", TypeStyle.Heading with { Size = 42 }).Sized(Width - 60, 60).At(0, -68);
        return cell.Add(new ThemeItemCol
        {
            texUnit = cell.AddChild("Thumbnail").Add<PictureWidget>().Sized(256, 256).At(0, 98),
            lblName = title.Owner.Add<UILocalize2>(),
            widOwned = owned,
            widSelected = selected.Hidden(),
            widLocked = locked.Hidden(),
            btnAd = locked.UnlockButton(),
            btnView = cell.RoundButton("View", "eye", size: 96).At(6 - Corner.X, Corner.Y - 10),
            btnAction = cell.Tappable(),
        });
    }

    private static void Foot(this SceneObject state, string pill, string text, Color color) =>
        state.Surface("Foot", pill, FootWidth, Sizes.PillHeight).At(0, FootY)
            .Text("Text", text, TypeStyle.Heading with { Size = 38, Color = color })
            .Sized(FootWidth - 56, 60).At(0, 3);

    private static WidgetProductBuyAd UnlockButton(this SceneObject locked)
    {
        var unlock = locked.VideoCountButton("Unlock", PanelType.REWARD_CHEF, FootWidth).At(0, FootY);

        // Over the button, the tag that tells of being offline would cover the theme's name.
        foreach (var tag in unlock.widDisabledChildren)
            tag.At(0, -62);
        return unlock;
    }

    // In front of the thumbnail, which is added later so as to stand on every state's plate.
    private static Sprite Badge(this SceneObject state, string sprite)
    {
        var badge = state.Picture("Badge", sprite, BadgeSize).At(Corner.X, Corner.Y);
        badge.Depth = 1;
        return badge;
    }
}
