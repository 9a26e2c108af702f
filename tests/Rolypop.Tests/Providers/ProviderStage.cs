using Rolypop.Providers;
using Rolypop.Testing;

namespace Rolypop.Tests.Providers;

/// <summary>
/// The local providers over a bare screen, with one button and a waiting panel, in either of two scenes.
/// </summary>
internal sealed class ProviderStage() : TestApp(Start), IBackButtonTarget
{
    public const string OtherScene = "Other";

    public static UINavigationController Navigation => SceneTree.Find<UINavigationController>()!;

    public int BackKeysHeard { get; private set; }

    public bool CanGoBack() => true;

    public void GoBack() => BackKeysHeard++;

    public void WatchBackKey() => Navigation.Owner.Add<BackButtonController>().Init(this);

    private static void Start()
    {
        ShippedSettings.Value.Install();
        LocalProviders.Install();
        AnalyticControl.Init(Constants.ANALYTIC_OPTIONS);
        DefineLanguages.Register();
        Sounds.Register();
        SceneUI.Register();

        var waiting = new Template("Waiting", root => root.Popup(new PlainPanel()));
        ResourceLibrary.Register(
            nameof(PanelTemplates), new PanelTemplates { templates = [new("social_login", waiting)] });
        ResourceLibrary.Register(nameof(SceneInfos), new SceneInfos { scenes = [new(OtherScene, OtherScene)] });
        SceneTree.Register(OtherScene, _ => BuildScene());
        BuildScene();
    }

    private static void BuildScene() => SceneUI.Build(new SceneObject("Scene"), new Template("Screen", root =>
    {
        root.Background();
        root.PrimaryButton("Play", "Play").At(0, -850);
        root.Screen(new PlainPanel());
    })).OnChangeScene();

    private sealed class PlainPanel : UIPanelController;
}
