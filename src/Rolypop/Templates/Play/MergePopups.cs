/*
 * Builds the short-lived texts of a merge as UI-layer templates, each with one clip that brings it
 * in, lifts it and fades it out. Score and ComboCount share RisingNumber and differ in format,
 * style and starting height; ComboBanner has a clip of its own. The clip's listener is handed to
 * the returned component.
 */
namespace Rolypop.Templates;

/// <summary>The numbers that rise from a merge, and the banner after a combo.</summary>
public static class MergePopups
{
    public static Template<VfxUIScorePlus> Score { get; } = new("VfxUIScorePlus", root =>
        root.RisingNumber("+{0}", TypeStyle.BigNumber with { Size = 64 }, from: 30));

    /// <summary>
    /// Starts at 130 where the score starts at 30. Both climb 110 in the same time, so the two
    /// numbers stay 100 apart and do not run into each other over one merge.
    /// </summary>
    public static Template<VfxUIScorePlus> ComboCount { get; } = new("VfxUIComboCount", root =>
        root.RisingNumber("×{0}", TypeStyle.BigNumber with { Size = 92, Color = Palette.Honey }, from: 130));

    public static Template<VfxUIComboShow> ComboBanner { get; } = new("VfxUIComboShow", root =>
    {
        root.Layer = Layer.UI;
        var banner = root.Picture("Banner", "combo_01");
        // The tracks end together at 1.15 s, when the fade reaches 0; a longer track would play on
        // unseen.
        var show = new Clip("show")
            .Scale(banner, (0, 0), (0.28f, 1, Ease.BackOut), (0.95f, 1.05f), (1.15f, 1.25f))
            .Turn(banner, (0, -14), (0.36f, 3, Ease.BackOut), (1.15f, 0))
            .MoveY(banner, (0, 140), (1.15f, 200))
            .Fade(banner, (0, 1), (0.95f, 1), (1.15f, 0));

        return root.Add(new VfxUIComboShow
        {
            sprComboMessage = banner,
            lblComboMessage = banner.Owner.Text("Cheer", "", TypeStyle.Title with { Size = 76 }).Sized(420, 110),
            animComboMessage = AnimationEndListener.AddTo(root, show),
        });
    });

    /// <param name="from">How far above the ball the number appears.</param>
    private static VfxUIScorePlus RisingNumber(this SceneObject root, string format, TypeStyle style, float from)
    {
        root.Layer = Layer.UI;
        var number = root.Text("Amount", "", style);
        var rise = new Clip("rise")
            .Scale(number, (0, 0.2f), (0.2f, 1, Ease.BackOut))
            .MoveY(number, (0, from), (0.8f, from + 110, Ease.QuadOut))
            .Fade(number, (0, 1), (0.55f, 1), (0.8f, 0));

        return root.Add(new VfxUIScorePlus
        {
            lblAmount = [number],
            template = format,
            anim = AnimationEndListener.AddTo(root, rise),
        });
    }
}
