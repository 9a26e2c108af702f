namespace Rolypop.Templates;

/// <summary>The look of a toggle: a knob that slides along a track, which lights up while it is on.</summary>
internal sealed class SlidingSwitch : Behaviour
{
    private PositionTweener slide = null!;
    private AlphaTweener light = null!;

    public required Toggle Toggle { get; init; }
    public required Sprite LitTrack { get; init; }
    public required Sprite Knob { get; init; }

    protected override void OnCreate()
    {
        slide = Knob.Owner.Add(new PositionTweener { Enabled = false, Ease = Ease.BackOut });
        light = LitTrack.Owner.Add(new AlphaTweener { Enabled = false });
        Toggle.StateChanged += Show;
        Show(Toggle.Value, immediate: true);
    }

    private void Show(bool isOn, bool immediate)
    {
        var seconds = immediate ? 0 : Timings.Switch;
        var reach = (LitTrack.Width - Knob.Width) / 2;
        slide.PlayTo(Vector3.UnitX * (isOn ? reach : -reach), seconds);
        light.PlayTo(isOn ? 1 : 0, seconds / 2);
    }
}
