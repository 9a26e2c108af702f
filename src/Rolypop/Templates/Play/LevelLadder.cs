namespace Rolypop.Templates;

/// <summary>
/// Shows the current theme's balls from the smallest to the largest, so that a player sees what comes next.
/// </summary>
public sealed class LevelLadder : Behaviour
{
    public required PictureWidget[] Pictures { get; init; }

    protected override void OnLateUpdate()
    {
        var images = BallTex.textures;
        for (var i = 0; i < Pictures.Length; i++)
            Pictures[i].Picture = i < images.Count ? images[i] : null;
    }
}
