/*
 * Builds two question dialogs for one panel class, PanelConfirmRestart, through a shared builder,
 * Asking, so a change to the layout reaches both. The two differ only in their texts, mood and
 * icon. Both carry the same template name, so the PanelType key in PanelCatalog is what tells them
 * apart.
 */
namespace Rolypop.Templates;

/// <summary>The questions asked before a run is given up.</summary>
public static class ConfirmDialogs
{
    public static Template<PanelConfirmRestart> Restart { get; } =
        Asking("@restart.title", "@restart.question", "worried", yes: "@restart", icon: "restart");

    public static Template<PanelConfirmRestart> ThemeChange { get; } =
        Asking("@theme_change.title", "@theme_change.question", "curious", yes: "@theme_change.yes", icon: "themes");

    private static Template<PanelConfirmRestart> Asking(
        string title, string question, string mood, string yes, string icon) => new("PanelConfirmRestart", root =>
    {
        var card = root.Dialog(title, height: 1080, ribbon: "ribbon_honey");
        card.Mascot(mood).At(0, 260);
        card.Body("Question", question).At(0, -20);
        // The refusal is wired as the close button, so declining and closing are one path.
        return root.Popup(new PanelConfirmRestart
        {
            btnYes = card.PrimaryButton("Yes", yes, icon).At(0, -240),
            btnClose = card.QuietButton("No", "@keep_playing").At(0, -408),
        });
    });
}
