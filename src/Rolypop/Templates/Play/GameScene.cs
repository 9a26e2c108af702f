/*
 * Assembles the scene in which a run is played. Build adds the scene's own behaviours, then the
 * field, then the UI over it, and last a debug reporter set up from the build settings.
 */
namespace Rolypop.Templates;

/// <summary>The scene in which a run is played: the field, and the play screen over it.</summary>
public static class GameScene
{
    public static void Build(SceneObject scene)
    {
        var root = scene.Add<SceneGame>();
        scene.Add<SceneMusic>();
        scene.AddChild("Shake").Add<ShakeDetector>();

        // The field comes first, because the play screen's template is made from the environment
        // that it returns.
        var field = PlayField.Build(scene);
        root.navigationController = SceneUI.Build(scene, PlayScreen.Over(field), LoadingCover.Template);
        AddReporter(scene.AddChild("Reporter"));
    }

    private static void AddReporter(SceneObject reporter) => reporter.Add(new DebugControl
    {
        gameId = BuildSettings.Current.Accounts.DebugReportGameId,
        url = DebugControl.AddressOn(BuildSettings.Current.Hosts.DebugReport),
        captureTool = reporter.Add(new ScreenShotMaker { crop = ScreenShotOption.Whole }),
    });
}
