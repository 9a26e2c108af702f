namespace Rolypop.Templates;

/// <summary>Once its object is shown, draws out its panel's closing fade, so that there is time to read it.</summary>
internal sealed class SlowExit : Behaviour
{
    public required Tweener Fade { get; init; }
    public required float Seconds { get; init; }

    protected override void OnEnable()
    {
        // The backdrop fades with the panel. Played backwards, this curve holds long and drops late.
        foreach (var fade in Fade.Transform.Parent!.Children.ToArray().Select(child => child.Owner.Find<Tweener>()))
        {
            fade?.Duration = Seconds;
            fade?.Ease = Ease.ExpoOut;
        }
    }
}
