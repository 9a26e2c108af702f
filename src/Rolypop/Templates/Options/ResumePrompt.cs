/*
 * Gathers the glow, mascot, message and hand under one group, so that a single pop brings them in
 * together, and gives PanelResume no controls to wire.
 */
namespace Rolypop.Templates;

/// <summary>A dozing mascot over the dimmed game, woken by a tap anywhere.</summary>
public static class ResumePrompt
{
    public static Template<PanelResume> Template { get; } = new("PanelResume", root =>
    {
        var prompt = root.Group("Prompt").PoppingIn();
        prompt.Picture("Glow", "glow", 900).Tinted(Palette.Peach.WithAlpha(0.6f)).At(0, 190);
        prompt.Mascot("sleepy", 480).At(0, 200);
        prompt.Title("Message", "@resume.tap").At(0, -130).Idling(Idle.Pulse);
        // The phase keeps the hand from bobbing in step with the mascot, which starts at 0.
        prompt.Picture("Hand", "hand", 200).At(20, -340).Idling(Idle.Bob, strength: 2, phase: 0.5f);
        return root.Popup(new PanelResume());
    });
}
