namespace Rolypop.Templates;

/// <summary>The game's balls as decoration.</summary>
public static class Balls
{
    /// <summary>The ball of a level from 1 to 11, in the player's theme.</summary>
    public static PictureWidget Ball(this SceneObject parent, string name, int level, float size)
    {
        var picture = parent.AddChild(name).Add<PictureWidget>().Sized(size, size);
        picture.Owner.Add(new ThemedBall(picture, level));
        return picture;
    }
}
