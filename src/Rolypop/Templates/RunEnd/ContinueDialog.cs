/*
 * Builds the offer to continue a lost run: the mascot on the card's top edge, the score board, a
 * row of hearts and the buttons. The hearts are counted from the game's data while the panel is
 * built.
 */
namespace Rolypop.Templates;

/// <summary>The offer to go on: what is at stake, and the hearts that are left to spend on it.</summary>
public static class ContinueDialog
{
    private const float Height = 1170;
    private const float CardY = -180;

    public static Template<PanelGameContinue> Template { get; } = new("PanelGameContinue", root =>
    {
        root.Podium("dizzy", shining: false).At(0, CardY + Height / 2);
        var card = root.Dialog("@continue.title", Height).At(0, CardY);
        card.ScoreBoard("@continue.best").At(0, 276);
        card.Hearts().At(0, 0);
        card.Text("Message", "@continue.message", TypeStyle.Body with { Size = 40 }, lines: 2).At(0, -130);

        // Continue and Exit share one place and size, so the panel can show either as the main
        // button.
        var panel = new PanelGameContinue
        {
            btnAd = card.VideoButton("Continue", "@continue.yes", width: 680, height: 176).At(0, -312)
                .Idling(Idle.Pulse),
            btnExit = card.PrimaryButton("Exit", "@continue.result", width: 680, height: 176).At(0, -312),
            btnClose = card.TextButton("Close", "@no_thanks").At(0, -476),
        };
        return root.Popup(panel, PanelBackdropType.Black);
    });

    private static SceneObject Hearts(this SceneObject card)
    {
        const float step = 124;
        var total = GameSettings.instance.reviveMax;
        var left = total - GameData.instance.GetReviveCount();
        var hearts = card.Group("Hearts");
        for (var i = 0; i < total; i++)
        {
            var heart = i < left
                ? hearts.Picture("Heart", "heart", 116)
                : hearts.Picture("Spent", "particle_heart", 92).Tinted(Palette.Sand);
            // Centres the row on the card: three hearts stand at -124, 0 and 124, four at -186,
            // -62, 62 and 186. Dividing by 2f keeps the half step of an even count.
            heart.At((i - (total - 1) / 2f) * step, 0).PoppingIn(0.2f + i * 0.07f, fromScale: 0);
            // Only the last unspent heart beats. With 3 in all and 1 used that is the middle one;
            // with none left, no heart does.
            if (i == left - 1)
                heart.Idling(Idle.Pulse, 4);
        }

        return hearts;
    }
}
