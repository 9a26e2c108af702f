namespace Rolypop.Tools.Soaking;

/// <summary>Somebody at the game, who knows nothing of its panels and taps whatever can be tapped.</summary>
internal sealed partial class Player(TestGame game, Round round)
{
    private readonly Referee referee = new(game, round.Tally);

    /// <summary>What the moves are drawn from. The same generator in the same game makes the same moves.</summary>
    public Random Random { get; set; } = round.Random;

    /// <summary>The scene, and the panel on top of it; the scene alone where the stack is empty.</summary>
    private string Place => UINavigationController.IsExistInstance() && UINavigationController.instance.hasOpenedPanel
        ? $"{SceneTree.SceneName}/{game.TopPanel}"
        : SceneTree.SceneName;

    private bool BackKeyQuits => Place is SceneType.SPLASH or SceneType.TITLE && !IsUnderOverlay;

    /// <summary>Whether a provider's own screen, which is not one of the panels, lies over the game.</summary>
    private static bool IsUnderOverlay => InputRouter.BackTaker is not null;

    private static string NameOf(Element target) => $"{target.Transform.Parent?.Owner.Name}/{target.Owner.Name}";

    /// <summary>The hit areas that nothing covers.</summary>
    private static List<Widget> Tappable() => SceneTree.FindAll<Widget>().FindAll(widget =>
        widget is { TakesInput: true, IsLive: true } && InputRouter.HitTest(AimAt(widget)) == widget);

    /// <summary>The middle of a hit area, or for a backdrop, whose middle is under its card, a corner.</summary>
    private static Vector2 AimAt(Widget target)
    {
        var area = target.WorldArea.Intersect(WidgetRoot.ScreenArea);
        return InputRouter.HitTest(area.Center) == target ? area.Center : Vector2.Lerp(area.Min, area.Max, 0.03f);
    }

    private Vector2 PointOn(Widget target) => game.ScreenPoint(AimAt(target));

    private void Begin(string move)
    {
        round.Begin($"frame {game.Frames} in {Place}: {move}");
        round.Tally.Visit(Place);
    }

    private void Wait(int frames)
    {
        for (var frame = 0; frame < frames && !App.IsQuitting; frame++)
        {
            game.Step();
            if (!App.IsQuitting)
                referee.CheckFrame();
        }

        if (App.IsQuitting)
            Relaunch();
    }

    private void Relaunch()
    {
        Begin("launch again");
        round.Tally.Count("relaunches");
        game.Relaunch();
        game.Step();
    }
}
