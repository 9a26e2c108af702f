/*
 * Puts the title component and the music into the scene, then gives that component the navigation
 * controller of the UI built here.
 */
namespace Rolypop.Templates;

/// <summary>The scene between runs.</summary>
public static class TitleScene
{
    public static void Build(SceneObject scene)
    {
        var root = scene.Add<SceneTitle>();
        scene.Add<SceneMusic>();
        root.navigationController = SceneUI.Build(scene, TitleScreen.Template, LoadingCover.Template);
    }
}
