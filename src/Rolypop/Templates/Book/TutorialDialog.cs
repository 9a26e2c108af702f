/*
 * Builds a dialog with three rules below each other and one button that closes it. Rule lays out a
 * well with its text and returns an empty holder, which the matching Draw method fills. Positions
 * in the Draw methods are therefore relative to that holder and not to the card.
 */
namespace Rolypop.Templates;

/// <summary>The three rules of the game on one page, each with a little picture.</summary>
public static class TutorialDialog
{
    private const float RuleHeight = 260;

    public static Template<PanelTutorial> Template { get; } = new("PanelTutorial", root =>
    {
        var card = root.Dialog("@tutorial.title", height: 1240, ribbon: "ribbon_mint");
        // The row step adds the gap to the height of a rule, so a change of RuleHeight moves the
        // rows apart as well.
        var page = card.Grid("Page", 0, RuleHeight + Sizes.Gap, columns: 1).At(0, 76);
        page.Rule("Drop", "@tutorial.drop").DrawDrop();
        page.Rule("Merge", "@tutorial.merge").DrawMerge();
        page.Rule("Line", "@tutorial.line").DrawLine();

        var next = card.PrimaryButton("Next", "@tutorial.done", "check").At(0, -470);
        // The panel takes lists of pages and buttons; here each has one entry, as all the rules
        // share a page.
        var panel = root.Popup(new PanelTutorial { widPages = [page.Require<Widget>()], btnNext = [next] });
        // Added after the panel is made, because the handler needs it.
        next.Clicked.Add(() => panel.Close());
        return panel;
    });

    /// <summary>Adds a rule's text, and answers the holder for its picture.</summary>
    private static SceneObject Rule(this SceneObject page, string name, string text)
    {
        var well = page.Well(name, Sizes.ContentWidth, RuleHeight);
        well.Text("Text", text, TypeStyle.Body with { Size = 38 }, lines: 4)
            .Sized(400, RuleHeight - 40).Aligned(Pivot.Left).At(-50, 0);
        return well.Group("Picture").At(-215, -2);
    }

    private static void DrawDrop(this SceneObject picture)
    {
        picture.Ball("Ball", level: 3, size: 110).At(-40, 48);
        // Four dots run down below the ball, at heights -26, -50, -74 and -98.
        for (var dot = 0; dot < 4; dot++)
            picture.Picture("Dot", "disc", 14).Tinted(Palette.Coral).At(-40, -26 - dot * 24);
        picture.Picture("Hand", "hand", 130).At(60, -36).Idling(Idle.Bob);
    }

    /// <summary>
    /// Two balls of level 2 become one of level 3, so the levels must stay one apart.
    /// </summary>
    private static void DrawMerge(this SceneObject picture)
    {
        picture.Ball("Upper", level: 2, size: 84).At(-90, 44);
        picture.Ball("Lower", level: 2, size: 84).At(-90, -44);
        picture.Icon("Arrow", "next", 52).Tinted(Palette.Coral).At(-24, 0);
        picture.Ball("Merged", level: 3, size: 130).At(68, 0).Idling(Idle.Pulse, strength: 2);
    }

    private static void DrawLine(this SceneObject picture)
    {
        // Seven dashes from -120 to 120; each is 24 wide in a step of 40, which leaves gaps of 16.
        for (var dash = -3; dash <= 3; dash++)
            picture.Picture("Dash", "pixel").Sized(24, 8).Tinted(Palette.Coral).At(dash * 40, 88);
        picture.Ball("Left", level: 6, size: 124).At(-66, -42);
        picture.Ball("Right", level: 5, size: 108).At(62, -50);
        picture.Ball("Top", level: 4, size: 80).At(12, 30);
    }
}
