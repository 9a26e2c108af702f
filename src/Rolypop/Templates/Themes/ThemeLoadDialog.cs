namespace Rolypop.Templates;

/// <summary>The loader: an address, the tray that its pictures arrive on, and one button for the next step.</summary>
public static class ThemeLoadDialog
{
    private const float ButtonY = -570;

    public static Template<PanelThemeLoad> Template { get; } = new("PanelThemeLoad", root =>
    {
        var card = root.Dialog("@g.theme.load.title", height: 1440, ribbon: "ribbon_mint");
        card.Body("Message", "@g.theme.load.message", lines: 2).At(0, 530);
        var address = card.TextField("Address", "@g.theme.load.hint", Sizes.ContentWidth + 20).At(0, 370);

        var tray = card.Tray().At(0, -70);
        var corner = tray.Group("Corner").At(ThemePreviews.SparePlace.X, ThemePreviews.SparePlace.Y);
        corner.Mascot("curious", 180);

        return root.Popup(new PanelThemeLoad
        {
            lblUrl = address,
            widPreviews = tray.Previews(),
            btnLoad = card.SecondaryButton("Load", "@g.theme.load", icon: "download").At(0, ButtonY),
            btnSave = card.PrimaryButton("Save", "@g.theme.save", icon: "check").At(0, ButtonY).PoppingIn().Hidden(),
            widBusy = card.Spinner(72).At(362, ButtonY).Hidden().Owner,
            btnClose = card.CloseButton(),
        });
    });
}
