namespace Rolypop.Templates;

/// <summary>
/// Shows the current theme's balls from the smallest to the largest, so that a player sees what comes next.
/// </summary>
public sealed class LevelLadder : Behaviour
{
    public required PictureWidget[] Pictures { get; init; }

    // At once as well, so that a panel's first frame, or a rehearsal of it, shows the balls.
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var images = BallTex.textures;
        for (var i = 0; i < Pictures.Length; i++)
            Pictures[i].Picture = i < images.Count ? images[i] : null;
    }
}
