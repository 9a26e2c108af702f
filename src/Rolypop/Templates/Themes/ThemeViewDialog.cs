namespace Rolypop.Templates;

/// <summary>The viewer of a downloaded theme. Deleting cannot be undone, so its button keeps quiet.</summary>
public static class ThemeViewDialog
{
    public static Template<PanelThemeView> Template { get; } = new("PanelThemeView", root =>
    {
        var card = root.Dialog("@g.theme.view.title", height: 1140, ribbon: "ribbon_mint");
        return root.Popup(new PanelThemeView
        {
            widPreviews = card.Tray().At(0, 56).Previews(),
            btnDel = card.QuietButton("Delete", "@g.theme.delete", icon: "trash").At(0, -436),
            btnClose = card.CloseButton(),
        });
    });
}
