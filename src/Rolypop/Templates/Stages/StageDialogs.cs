/*
 * Builds the dialog that opens a stage and the one that rewards clearing it. Start has a single
 * button, which closes it. Clear sets two cells side by side, the plain reward and the one for
 * watching a video, and leaves both amounts empty for the panel to fill.
 */
namespace Rolypop.Templates;

/// <summary>The panels before and after a stage.</summary>
public static class StageDialogs
{
    public static Template<PanelStageStart> Start { get; } = new("PanelStageStart", root =>
    {
        var card = root.Dialog("@stage.start.title", height: 960, ribbon: "ribbon_mint");
        card.Mascot("happy").At(0, 170);
        card.Body("Message", "@stage.start.message").At(0, -120);
        return root.Popup(new PanelStageStart
        {
            btnClose = card.PrimaryButton("Close", "@stage.start.go", "play").At(0, -330),
        });
    });

    public static Template<PanelStageClear> Clear { get; } = new("PanelStageClear", root =>
    {
        var card = root.Dialog("@stage.clear.title", height: 1160, ribbon: "ribbon_honey");
        card.Sunburst(520).At(0, 280);
        card.Star(-220, 260, size: 200, delay: 0.25f).Tilted(14);
        card.Star(220, 260, size: 200, delay: 0.55f).Tilted(-14);
        // Added last but second to appear: the left star comes at 0.25, this one at 0.4 and the
        // right one at 0.55.
        card.Star(0, 310, size: 260, delay: 0.4f);
        card.Confetti().At(0, 300);
        card.Body("Message", "@stage.clear.message", lines: 1).At(0, 90);

        var (free, freeAmount) = card.Choice("Free", "cell", "coin_heap_small", -Sizes.HalfOffset);
        var (tripled, tripledAmount) = card.Choice("Tripled", "cell_today", "coin_heap_large", Sizes.HalfOffset);
        // Collecting the plain reward is what closes the dialog, as the free cell's button is
        // btnClose. The video button takes its text from VideoFactor, so it follows a change of
        // that constant.
        return root.Popup(
            new PanelStageClear
            {
                lblFreeRewardAmount = freeAmount,
                lblAdRewardAmount = tripledAmount,
                btnClose = free.SecondaryButton("Close", "@reward.collect", width: 320, height: 128).At(0, -176),
                btnAd = tripled.VideoButton("Triple", $"X{PanelStageClear.VideoFactor}", width: 320, height: 128)
                    .At(0, -176),
            },
            sound: Sounds.Reward);
    });

    /// <summary>
    /// Starting at scale 2, the star shrinks to its size as if it landed on the card.
    /// </summary>
    private static Sprite Star(this SceneObject card, float x, float y, float size, float delay) =>
        card.Picture("Star", "star", size).At(x, y).PoppingIn(delay, fromScale: 2);

    private static (SceneObject Cell, Label Amount) Choice(
        this SceneObject card, string name, string surface, string heap, float x)
    {
        // The cell reaches from 26 down to -514, which leaves 66 above the lower edge of a card
        // 1160 high.
        var cell = card.Surface(name, surface, Sizes.HalfWidth, 540).At(x, -244);
        cell.Picture("Heap", heap, 240).At(0, 124);
        return (cell, cell.Text("Amount", "", TypeStyle.Number with { Size = 76 }).Sized(300, 96).At(0, -48));
    }
}
