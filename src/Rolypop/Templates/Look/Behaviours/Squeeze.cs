namespace Rolypop.Templates;

/// <summary>The look of a button that has no base: it shrinks a little while it is pressed.</summary>
internal sealed class Squeeze : Behaviour
{
    private const float PressedScale = 0.94f;

    private ScaleTweener scale = null!;
    private Vector3 rest;
    private bool isPressed;

    public required Button Button { get; init; }

    protected override void OnCreate()
    {
        rest = Transform.LocalScale;
        scale = Owner.Add(new ScaleTweener { Enabled = false, Ease = Ease.BackOut });
        Button.StateChanged += Show;
    }

    private void Show(ButtonState state, bool immediate)
    {
        if (isPressed == (state == ButtonState.Pressed))
            return;

        isPressed = !isPressed;
        var (size, seconds) = isPressed ? (rest * PressedScale, Timings.Press) : (rest, Timings.Release);
        scale.PlayTo(size, immediate ? 0 : seconds);
    }
}
