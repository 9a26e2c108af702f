namespace Rolypop.Templates;

/// <summary>Fills pictures with the balls of a built-in theme, once its panel has been told which.</summary>
internal sealed class ThemePreview : Behaviour
{
    public required Func<int> ThemeId { get; init; }

    /// <summary>From the smallest to the largest.</summary>
    public required PictureWidget[] Balls { get; init; }

    protected override void OnFirstFrame()
    {
        foreach (var (step, ball) in Balls.Index())
            ball.Picture = TemplatePool.LoadBuiltInImage(ThemeId(), step + 1);
    }
}
