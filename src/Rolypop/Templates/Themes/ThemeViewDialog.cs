namespace Rolypop.Templates;

/// <summary>The viewer of a downloaded theme. Deleting cannot be undone, so its button keeps quiet.</summary>
public static class ThemeViewDialog
{
    public static Template<PanelThemeView> Template { get; } = new("PanelThemeView", root =>
    {
        var card = root.Dialog("@g.theme.view.title", height: 1060, ribbon: "ribbon_mint");
        var tray = card.Tray().At(0, 62);
        tray.Mascot("love", 180).At(ThemePreviews.SparePlace.X, ThemePreviews.SparePlace.Y);

        return root.Popup(new PanelThemeView
        {
            widPreviews = tray.Previews(),
            btnDel = card.QuietButton("Delete", "@g.theme.delete", icon: "trash").At(0, -392),
            btnClose = card.CloseButton(),
        });
    });
}
