using Rolypop.Providers;

namespace Rolypop;

/// <summary>Puts the game into a launched engine: its settings, its services and all that it loads by path.</summary>
public static class RolypopApp
{
    public static void Start(BuildSettings settings, string firstScene = SceneType.SPLASH)
    {
        settings.Install();
        WholeFile.RemoveDrafts(App.Host.DataFolder);
        LocalProviders.Install();

        AchievementAssets.Register();
        DefineLanguages.Register();
        Sounds.Register();
        SceneUI.Register();
        SceneCatalog.Register();
        PanelCatalog.Register();
        PlayCatalog.Register();

        SceneTree.Load(firstScene);
    }

    /// <summary>Prepares, on a spare thread, what the game's first save of a kind would otherwise wait for.</summary>
    public static void WarmUpStorage() => WarmUp.Run(StoredJson.Prepare);
}
