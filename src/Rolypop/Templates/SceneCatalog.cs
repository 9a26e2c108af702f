/*
 * Ties each scene type to the method that builds it, then registers the navigation's table of the
 * same scenes, so a new scene needs an entry in both.
 */
namespace Rolypop.Templates;

/// <summary>The game's scenes, and how the navigation treats each.</summary>
public static class SceneCatalog
{
    public static void Register()
    {
        SceneTree.Register(SceneType.SPLASH, SplashScene.Build);
        SceneTree.Register(SceneType.TITLE, TitleScene.Build);
        SceneTree.Register(SceneType.GAME, GameScene.Build);

        // The key is the type's own name, so a lookup must use that same name.
        ResourceLibrary.Register(nameof(SceneInfos), new SceneInfos
        {
            titleSceneType = SceneType.TITLE,
            scenes =
            [
                new SceneInfo(SceneType.SPLASH, SceneType.SPLASH),
                new SceneInfo(SceneType.TITLE, SceneType.TITLE),
                new SceneInfo(SceneType.GAME, SceneType.GAME, canGoBack: true, SceneType.TITLE, useLoading: true),
            ],
        });
    }
}
