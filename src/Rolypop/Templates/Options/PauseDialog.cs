/*
 * Builds the settings sheet on a card 360 units taller than it needs and, as AddSettings fills
 * from the top, keeps the strip left at the bottom for the resume and restart buttons.
 */
namespace Rolypop.Templates;

/// <summary>The options of a paused run, over the two ways to go on.</summary>
public static class PauseDialog
{
    private const float FootHeight = 360;

    public static Template<PanelPause> Template { get; } = new("PanelPause", root =>
    {
        var height = SettingsSheet.CardHeight + FootHeight;
        var card = root.Dialog("@pause.title", height);
        // The origin is the card's bottom edge, so the heights below count upwards from it.
        var foot = card.Group("Foot").At(0, -height / 2);
        // At 416 above the edge, this lies within the 60 spare units that CardHeight ends with.
        foot.Divider().At(0, FootHeight + 56);

        return root.Popup(card.AddSettings(new PanelPause
        {
            btnResume = foot.PrimaryButton("Resume", "@resume", "play").At(0, 300),
            btnRestart = foot.QuietButton("Restart", "@restart", "restart").At(0, 132),
            btnClose = card.CloseButton(),
        }));
    });
}
