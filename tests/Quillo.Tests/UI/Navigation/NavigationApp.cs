/*
 * Builds a navigable app in code for the tests. `Register`, passed to the base constructor, fills
 * the resource library with scene infos, a backdrop, panels and a toast, registers the builder of
 * both scenes and loads the first. `BuildScene` serves both, so they look alike and differ in
 * their scene info. It adds the navigation controller before `SceneRoot`, whose `OnCreate` reports
 * the scene's arrival to that controller and hooks up the back key.
 */
namespace Quillo.Tests.UI;

/// <summary>
/// A small program of two scenes and some popups. It starts in "Title", whose "Play" button leads to "Game"
/// behind a loading panel, and whose "Ask" button opens a question.
/// </summary>
internal sealed class NavigationApp : TestApp
{
    public const string Toast = "Toast";

    public static readonly Color Ground = new(1, 0.9f, 0.8f);
    public static readonly Color Curtain = new(0, 0.5f, 0.5f);

    public NavigationApp()
        : base(Register) => WaitForScene("Title");

    /// <summary>
    /// Looked up at each use, because a scene change or reload brings a new controller and destroys
    /// the old one.
    /// </summary>
    public UINavigationController Navigation => UINavigationController.instance;

    /// <summary>
    /// The point lies outside the 700 by 500 card, so it shows the ground or whatever covers the
    /// scene.
    /// </summary>
    public Color CornerColor => Screenshot().GetPixel(5, 5);

    public TracedPanel Push(string key) => Navigation.PushPanel<TracedPanel>(key);

    private static void Register()
    {
        _ = ScoreModel.instance;
        ResourceLibrary.Register(nameof(SceneInfos), new SceneInfos
        {
            scenes = [new("Title", "Title"), new("Game", "Game", canGoBack: true, "Title", useLoading: true)],
        });
        ResourceLibrary.Register(nameof(PanelBackdropTemplates), new PanelBackdropTemplates
        {
            items = [new(nameof(PanelBackdropType.Gray), new Template("Backdrop", BuildBackdrop))],
        });
        ResourceLibrary.Register(nameof(PanelTemplates), new PanelTemplates
        {
            templates =
            [
                Popup("ask", config => config.backdropType = PanelBackdropType.Gray),
                Popup("page", config => config.hidePreviousPanels = true),
                Popup("late", config => config.deactivateOnStart = true),
            ],
        });
        ResourceLibrary.Register(Toast, new Template(Toast, BuildToast));
        SceneTree.Register("Title", BuildScene);
        SceneTree.Register("Game", BuildScene);
        SceneTree.Load("Title");
    }

    /// <summary>
    /// The key also names the template's root object, so tests can ask whether "ask" is shown. The
    /// card's tween of 0.25 seconds gives the opening a length that tests can break into.
    /// </summary>
    private static PanelTemplate Popup(string key, Action<UIPanelControllerConfig> setUp) => new(key, new(key, root =>
    {
        var panel = root.Add<TracedPanel>();
        setUp(panel.config);
        var card = AddBox(root, "Card", Color.White, new Vector2(700, 500)).Owner;
        card.Add(new ScaleTweener { From = new Vector3(0.8f), To = Vector3.One, Duration = 0.25f });
        AddButton(card, "Yes", y: 0, panel.Accept);
    }));

    private static void BuildBackdrop(SceneObject root)
    {
        root.Add(new Sprite { SpriteName = "pixel", Color = Color.Black.WithAlpha(0.5f) });
        root.Add<Button>();
    }

    /// <summary>
    /// The clip lasts 2 seconds and the toast goes with it; tests time its end by that.
    /// </summary>
    private static void BuildToast(SceneObject root) => root.Add(new ToastMessageAnim
    {
        lblMessage = root.AddChild("Text").Add(new Label { Size = new Vector2(900, 90), Color = Color.Black }),
        anim = AnimationEndListener.AddTo(root, new Clip("show").Lasting(2)),
    });

    private static void BuildScene(SceneObject root)
    {
        root.Add<WidgetRoot>();
        // Popups start at depth 155 and rise by 5, so the blocker at 900 lies over them, the fade
        // at 950 over that and the loading panel at 960 on top.
        var blocker = root.AddChild("Blocker", active: false).Add(new DrawPanel { Depth = 900, TakesInput = true });
        var navigation = root.Add(new UINavigationController
        {
            blockerPanel = blocker,
            transtionPanel = AddCover(root, "Fade", 950, fade => new TranstionController { tweenColor = fade }),
            loadingPanel = AddCover(root, "Loading", 960, fade => new LoadingController { animMask = fade }),
        });
        root.Add<SceneRoot>();
        BuildScreen(root.AddChild("Screen"), navigation);
    }

    private static void BuildScreen(SceneObject screen, UINavigationController navigation)
    {
        var panel = screen.Add<TracedPanel>();
        AddBox(screen, "Ground", Ground, WidgetRoot.DesignSize);
        AddButton(screen, "Ask", y: 600, () => navigation.PushPanel("ask"));
        // The panel hides "Play" while a popup is over it and shows it again afterwards.
        panel.autoHideTargets = [AddButton(screen, "Play", y: -600, () => navigation.ChangeScene("Game"))];

        var score = screen.AddChild("Score").Add(new Label { Color = Color.Black, FontSize = 80 });
        score.Owner.Add(new BindUILabel { dataTypeKey = ScoreModel.Score, uiLabel = score });
        // A second binder on the same label stays live when disabled, so a scene change has to
        // release both kinds.
        score.Owner.Add(new BindUILabel { dataTypeKey = ScoreModel.Score, uiLabel = score, keepLiveOnDisabled = true });
    }

    /// <summary>
    /// The cover starts inactive. Its controller sits on the cover itself but gets the tweener of
    /// the sheet inside, which goes from clear to opaque in 0.2 seconds.
    /// </summary>
    private static T AddCover<T>(SceneObject root, string name, int depth, Func<ColorTweener, T> controller)
        where T : Component
    {
        var cover = root.AddChild(name, active: false).Add(new DrawPanel { Depth = depth }).Owner;
        var sheet = AddBox(cover, "Sheet", Curtain, WidgetRoot.DesignSize).Owner;
        return cover.Add(controller(
            sheet.Add(new ColorTweener { From = Curtain.WithAlpha(0), To = Curtain, Duration = 0.2f })));
    }

    private static SceneObject AddButton(SceneObject parent, string name, float y, Action clicked)
    {
        var button = AddBox(parent, name, new Color(1, 0.4f, 0.3f), new Vector2(400, 140)).Owner.Add<Button>();
        button.Transform.LocalPosition = new Vector3(0, y, 0);
        button.Clicked.Add(clicked);
        return button.Owner;
    }

    private static Sprite AddBox(SceneObject parent, string name, Color color, Vector2 size) =>
        parent.AddChild(name).Add(new Sprite { SpriteName = "pixel", Color = color, Size = size });

    private sealed class SceneRoot : Component, IBackButtonTarget
    {
        /// <summary>
        /// Answering yes leaves the decision to the navigation controller, which quits when there
        /// is no scene to return to.
        /// </summary>
        public bool CanGoBack() => true;

        public void GoBack() => UINavigationController.instance.GoBack();

        protected override void OnCreate()
        {
            Owner.Add<BackButtonController>().Init(this);
            UINavigationController.instance.OnChangeScene();
        }
    }
}
