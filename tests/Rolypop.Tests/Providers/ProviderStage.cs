using Rolypop.Providers;

namespace Rolypop.Tests.Providers;

/// <summary>
/// The local providers over a bare screen, with one button and a waiting panel, in either of two scenes.
/// </summary>
internal sealed class ProviderStage() : TestApp(Start), IBackButtonTarget
{
    public const string OtherScene = "Other";

    public static UINavigationController Navigation => SceneTree.Find<UINavigationController>()!;

    public int BackKeysHeard { get; private set; }

    /// <summary>For a panel that opens on the way, and is not what the test is about.</summary>
    public static void UseBlankPanelFor(string key) =>
        PanelTemplates.instance.templates.Insert(0, new(key, new("Blank", root => root.Popup(new PlainPanel()))));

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

        UseBlankPanelFor(PanelType.SOCIAL_LOGIN);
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
