namespace Rolypop.Templates;

/// <summary>The result of a run. The score runs up, and a personal best is greeted with confetti.</summary>
public static class GameOverDialog
{
    private const float Height = 1060;
    private const float CardY = -180;
    private const float CountSeconds = 1.1f;

    public static Template<PanelGameOver> Template { get; } = new("PanelGameOver", root =>
    {
        var isBest = RunSummary.IsBest;
        root.Podium(isBest ? "cheer" : "wink", shining: isBest).At(0, CardY + Height / 2);
        var card = isBest
            ? root.Dialog("@gameover.title.best", Height, ribbon: "ribbon_honey")
            : root.Dialog("@gameover.title", Height);
        card.At(0, CardY).ScoreBoard("@gameover.best", CountSeconds).At(0, 220);

        // The jingle is not the panel's own sound, which would play again when the review prompt closes.
        card.Add(new AudioPlaySingle { target = Sounds.Effect(isBest ? Sounds.NewBest : Sounds.GameOver) });
        if (isBest)
            card.Confetti(110).At(0, Height / 2 + 160);

        var panel = new PanelGameOver
        {
            lblRank = card.Rank(),
            btnExit = card.PrimaryButton("Exit", "@gameover.home", "home", 680, 176).At(0, -366).Idling(Idle.Pulse),
            btnClose = card.CloseButton(),
        };
        return root.Popup(panel, PanelBackdropType.Black);
    });

    private static Label Rank(this SceneObject card)
    {
        var row = card.Surface("RankRow", "cell_today", Sizes.ContentWidth, 220).At(0, -114)
            .PoppingIn(delay: CountSeconds * 0.5f);
        row.Picture("Trophy", "trophy", 190).At(-262, 4).Idling(Idle.Sway);
        return row.Text("Rank", "", TypeStyle.Body with { Size = 52, Color = Palette.Mocha }, lines: 2)
            .Sized(540, 140).At(90, 4);
    }
}
