namespace Rolypop.Templates;

/// <summary>What the user interface of every scene stands on.</summary>
public static class SceneUI
{
    /// <summary>Registers the backdrops and the toast. Once a launch, before the first scene.</summary>
    public static void Register()
    {
        ResourceLibrary.Register(nameof(PanelBackdropTemplates), Backdrops.Table);
        ResourceLibrary.Register(Toast.Path, Toast.Template);
    }

    /// <summary>Builds the UI root, with the scene's own screen, an input blocker and the fade.</summary>
    /// <param name="loadingCover">The scene's loading panel, if it has one.</param>
    public static UINavigationController Build(SceneObject scene, Template screen, Template? loadingCover = null)
    {
        var root = new SceneObject("UI Root", scene.Transform, active: false) { Layer = Layer.UI };
        root.Add<WidgetRoot>();
        screen.Copy(root.Transform);

        var navigation = root.Add(new UINavigationController
        {
            blockerPanel = root.Cover("Blocker", Depths.Blocker),
            loadingPanel = loadingCover is null ? null : root.Loading(loadingCover),
            transtionPanel = root.Transition(),
        });
        root.SetActive(true);
        return navigation;
    }

    private static DrawPanel Cover(this SceneObject root, string name, int depth) =>
        root.AddChild(name, active: false).Add(new DrawPanel { Depth = depth, TakesInput = true });

    private static LoadingControllerBase Loading(this SceneObject root, Template template)
    {
        var cover = template.Copy(root.Transform, active: false);
        var panel = cover.GetOrAddComponent<DrawPanel>();
        (panel.Depth, panel.TakesInput) = (Depths.Loading, true);
        return cover.Require<LoadingControllerBase>();
    }

    private static TranstionController Transition(this SceneObject root)
    {
        var cover = root.Cover("Transition", Depths.Transition);
        var veil = cover.Owner.Picture("Veil", "pixel").Tinted(Color.Clear);
        veil.Anchor = Anchor.Fill(cover, overhang: 10);
        return cover.Owner.Add(new TranstionController
        {
            tweenColor = veil.Owner.Add(new ColorTweener { Enabled = false }),
            enterDuration = Timings.SceneFadeIn,
            exitDuration = Timings.SceneFadeOut,
        });
    }
}
