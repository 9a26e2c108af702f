namespace Rolypop.Templates;

/// <summary>The loader: an address, the tray that its pictures arrive on, and one button for the next step.</summary>
public static class ThemeLoadDialog
{
    private const float ButtonY = -630;

    public static Template<PanelThemeLoad> Template { get; } = new("PanelThemeLoad", root =>
    {
        // As high as the gallery, which it covers exactly.
        var card = root.Dialog("@g.shop.add", ShopDialog.Height, ribbon: "ribbon_mint");
        card.Body("Message", "@g.theme.load.message", lines: 2).At(0, 596);
        var address = card.TextField("Address", "@g.theme.load.hint", Sizes.ContentWidth + 20).At(0, 432);
        var load = card.SecondaryButton("Load", "@g.theme.load", icon: "download").At(0, ButtonY);

        return root.Popup(new PanelThemeLoad
        {
            lblUrl = address,
            widPreviews = card.Tray().At(0, -66).Previews(),
            btnLoad = load,
            widBusy = load.Face.Spinner(72).At(244, 0).Hidden().Owner,
            btnSave = card.PrimaryButton("Save", "@g.theme.save", icon: "check").At(0, ButtonY).PoppingIn().Hidden(),
            btnClose = card.CloseButton(),
        });
    });
}
