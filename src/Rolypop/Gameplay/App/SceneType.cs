namespace Rolypop.Gameplay;

/// <summary>The keys of the three scenes.</summary>
public static class SceneType
{
    public const string SPLASH = "Splash";
    public const string TITLE = "Title";
    public const string GAME = "Game";
}
