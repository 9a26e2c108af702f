/*
 * Turns the state of a button into paint and movement. On creation it records how the face and
 * caption were built, listens for state changes and shows the current state at once. Each change
 * then picks the sprites and colours, and slides the face along its resting offset from the
 * middle.
 */
namespace Rolypop.Templates;

/// <summary>The look of a button whose face rests on a base: it sinks when pressed and greys when disabled.</summary>
/// <param name="shape">What the names of its sprites begin with.</param>
internal sealed class ChunkyButton(string shape, ButtonPaint paint) : Behaviour
{
    // In heights of the face above the button's middle.
    private const float HoverLift = 1.4f;
    private const float PressedLift = -0.6f;

    private PositionTweener travel = null!;
    private Vector3 rest;
    private (float Outline, Vector2 Shadow) captionRelief;
    private ButtonPaint? shown;

    public required Button Button { get; init; }
    public required Sprite Base { get; init; }
    public required Sprite Face { get; init; }
    /// <summary>
    /// Must be set before OnCreate runs, or its outline and shadow are recorded as none.
    /// </summary>
    public Label? Caption { get; set; }
    public Sprite? Icon { get; set; }
    public Sprite? IconShadow { get; set; }

    protected override void OnCreate()
    {
        rest = Face.Transform.LocalPosition;
        // Recorded before the first repaint, which clears both when the paint has dark ink.
        captionRelief = (Caption?.OutlineWidth ?? 0, Caption?.ShadowOffset ?? default);
        travel = Face.Owner.Add(new PositionTweener { Enabled = false });
        Button.StateChanged += Show;
        Show(Button.State, immediate: true);
    }

    private void Show(ButtonState state, bool immediate)
    {
        Repaint(state == ButtonState.Disabled ? ButtonPaint.Disabled : paint);

        var (lift, seconds, ease) = state switch
        {
            ButtonState.Pressed => (PressedLift, Timings.Press, Ease.QuadOut),
            ButtonState.Hover => (HoverLift, Timings.Release, Ease.BackOut),
            _ => (1, Timings.Release, Ease.BackOut),
        };
        travel.Ease = ease;
        // With a lip of 18 the face rests at 9, so hovering takes it to 12.6 and pressing to -5.4.
        travel.PlayTo(rest * lift, immediate ? 0 : seconds);
    }

    private void Repaint(ButtonPaint wanted)
    {
        // Hovering and pressing keep the paint, so they stop here; the first call passes because
        // nothing has been shown yet.
        if (shown == wanted)
            return;

        shown = wanted;
        Base.SpriteName = $"{shape}_{wanted.Name}_base";
        Face.SpriteName = $"{shape}_{wanted.Name}_face";
        Icon?.Color = wanted.Ink;
        IconShadow?.Color = Palette.Cocoa.WithAlpha(wanted.HasLightInk ? 0.55f : 0);
        if (Caption is null)
            return;

        Caption.Color = wanted.Ink;
        (Caption.OutlineWidth, Caption.ShadowOffset) = wanted.HasLightInk ? captionRelief : default;
    }
}
