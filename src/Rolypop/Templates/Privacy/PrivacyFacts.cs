/*
 * Provides the pieces that both privacy dialogs place on their cards: the well of facts, the
 * consent question and the link to the policy. Each method adds its piece to the given parent and
 * returns it, so the caller decides where it goes.
 */
namespace Rolypop.Templates;

/// <summary>What the agreement and the privacy panel both tell the player.</summary>
internal static class PrivacyFacts
{
    public const float Height = 400;

    private const float RowStep = 122;

    private static readonly (string Icon, string Text)[] facts =
        [("home", "@privacy.stored"), ("book", "@privacy.log"), ("lock", "@privacy.sent")];

    public static SceneObject Facts(this SceneObject card)
    {
        var well = card.Well("Facts", Sizes.ContentWidth, Height);
        foreach (var (index, (icon, text)) in facts.Index())
        {
            // Index 1 is the middle row, which puts the rows at 120, -2 and -124. The formula
            // centres three facts; a fourth would land at -246, outside the well's half height of
            // 200.
            var row = well.Group($"Fact{index + 1}").At(0, (1 - index) * RowStep - 2);
            row.Picture("Badge", "disc", 84).Tinted(Palette.Mint).At(-308, 0)
                .Owner.Icon("Icon", icon, 52).Tinted(Color.White);
            row.Text("Text", text, TypeStyle.Body with { Size = 31 }, lines: 3)
                .Sized(600, RowStep - 6).Aligned(Pivot.Left).At(-244, 0);
        }

        return well;
    }

    public static Label Question(this SceneObject parent, string text) =>
        parent.Text("Question", text, TypeStyle.Body with { Size = 34 }, lines: 3);

    public static Button PolicyLink(this SceneObject card)
    {
        var link = card.TextButton("PolicyLink", "@privacy.link", Palette.Coral);
        link.Caption.FontSize = 36;
        return link;
    }
}
