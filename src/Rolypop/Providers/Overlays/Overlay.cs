namespace Rolypop.Providers;

/// <summary>
/// A provider's own screen. As a platform's would, it lies over every panel, outlasts scenes,
/// takes all input and the back key, and holds the game still until it closes.
/// </summary>
internal sealed class Overlay : Behaviour
{
    /// <summary>Above the overlays too, so that the ad test screen can show it.</summary>
    public const int BannerDepth = Depth + 100;

    /// <summary>Above the game's own covers and toasts.</summary>
    private const int Depth = 5000;

    private static readonly PerLaunch<List<Overlay>> open = new(() => []);
    private static float timeScaleBefore;

    private AlphaTweener? fade;

    /// <summary>Raised once it has faded away.</summary>
    public event Action? Closed;

    public bool IsClosing { get; private set; }

    /// <summary>
    /// Puts an empty panel on the screen that no scene owns, and has <paramref name="build"/> fill it.
    /// </summary>
    public static SceneObject Sheet(string name, int depth, Action<SceneObject> build) => new Template(name, root =>
    {
        root.Layer = Layer.UI;
        root.SurvivesSceneLoads = true;
        root.Add(new DrawPanel { Depth = depth });
        build(root);
    }).Copy();

    public static void Open(string name, Action<Overlay> build) => Sheet(name, Depth + open.Value.Count, root =>
    {
        root.Require<DrawPanel>().TakesInput = true;
        var overlay = root.Add<Overlay>();
        overlay.fade = root.FadingIn().Require<AlphaTweener>();
        build(overlay);
    });

    /// <summary>Dims the game, and lays a card with a close button on it.</summary>
    public SceneObject AddDialog(string title, float height, string ribbon)
    {
        Owner.Background("pixel").Tinted(Palette.Dusk.WithAlpha(0.7f));
        var card = Owner.Dialog(title, height, ribbon: ribbon);
        card.CloseButton().Clicked.Add(Close);
        AudioUtil.PlaySFX(Sounds.PanelOpen);
        return card;
    }

    public void Close()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        StartRoutine(FadeAway());
    }

    protected override void OnCreate()
    {
        if (open.Value.Count == 0)
            (timeScaleBefore, Clock.Scale) = (Clock.Scale, 0);
        open.Value.Add(this);
        InputRouter.Selected = null;
        InputRouter.BackTaker = Close;
    }

    protected override void OnDestroy()
    {
        open.Value.Remove(this);
        InputRouter.BackTaker = open.Value is [.., var below] ? below.Close : null;
        if (open.Value.Count == 0)
            Clock.Scale = timeScaleBefore;
    }

    private IEnumerator<Wait?> FadeAway()
    {
        fade?.PlayBackward();
        yield return Wait.RealSeconds(Timings.Fade);
        Owner.Destroy();
        Closed?.Invoke();
    }
}
