namespace Quillo.UI;

/// <summary>Fades a scene in from black and out to black.</summary>
public class TranstionController : TranstionControllerBase
{
    private static readonly Color Opaque = new(0, 0, 0, 1);
    private static readonly Color Transparent = new(0, 0, 0, 0);

    /// <summary>Tints a sprite that fills the screen.</summary>
    public required ColorTweener tweenColor;

    [Unreached]
    public Sprite? sprite { get; private set; }

    public override void ToggleVisible(bool visible)
    {
        base.ToggleVisible(visible);
        tweenColor.Enabled = visible;
    }

    public override void Enter(Action? onFinished) => Fade(Opaque, Transparent, enterDuration, onFinished);

    public override void Exit(Action? onFinished) => Fade(Transparent, Opaque, exitDuration, onFinished);

    protected override void OnCreate()
    {
        tweenColor.Finished.Set(OnFinished);
        sprite = Owner.FindBelow<Sprite>(includeInactive: true);
    }

    private void Fade(Color from, Color to, float duration, Action? onFinished)
    {
        Begin(onFinished);
        (tweenColor.From, tweenColor.To, tweenColor.Duration) = (from, to, duration);
        tweenColor.Restart();
    }
}
