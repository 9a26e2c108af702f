/*
 * Builds the options card at the height SettingsSheet asks for, then lets AddSettings fill it and
 * wire the controls to the PanelOption that Popup receives.
 */
namespace Rolypop.Templates;

/// <summary>The options, as the title opens them.</summary>
public static class OptionsDialog
{
    public static Template<PanelOption> Template { get; } = new("PanelOption", root =>
    {
        var card = root.Dialog("@options.title", SettingsSheet.CardHeight);
        return root.Popup(card.AddSettings(new PanelOption { btnClose = card.CloseButton() }));
    });
}
