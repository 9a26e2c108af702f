namespace Rolypop.Templates;

/// <summary>Makes its object swell for a moment whenever a binder shows a new value.</summary>
public sealed class BumpOnChange : Behaviour
{
    public required DataSetter Binder { get; init; }

    protected override void OnFirstFrame()
    {
        var bump = Owner.Add(new ScaleTweener
        {
            From = new Vector3(1.18f),
            To = Vector3.One,
            Duration = Timings.Release,
            Ease = Ease.QuadOut,
            Enabled = false,
        });
        Binder.onChanged.AddListener(bump.Restart);
    }
}
