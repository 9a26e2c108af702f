/*
 * Checks a panel's life from push to destruction, including closings that come early, under
 * another panel or while hidden. Tests push panels of `NavigationApp`, break in at a chosen
 * moment, run the app and look at the hooks that `TracedPanel` noted, the answers in `heard` and
 * what is shown. A button that can be tapped at the end shows that the input blocker has been
 * lifted.
 */
namespace Quillo.Tests.UI;

public sealed class PanelLifecycleTests : IDisposable
{
    private readonly NavigationApp app = new();
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Taps_reach_nothing_during_the_opening_and_the_opener_gets_the_result_once_after_the_closing()
    {
        app.Tap("Ask");
        var panel = (TracedPanel)app.Navigation.topPanel;
        panel.CatchFallThroughTouchEvent(() => heard.Add("outside"));
        panel.onClose.Add(() => heard.Add($"closed over {app.TopPanel}"));
        panel.onClose.Add(this, nameof(OnAnswer), once: true);

        // Both taps fall in the opening, while input is blocked, so neither the button nor the
        // catcher of outside taps hears them.
        app.Tap(app.PointOf("Yes"));
        app.Tap(app.PointOf("Ask"));
        app.WaitUntilOpened("ask");
        Assert.Empty(heard);

        app.Tap(app.PointOf("Ask"));
        app.Tap("Yes");
        // The second tap comes while the panel is closing; it adds no second "closing" hook and no
        // second answer.
        app.Tap("Yes");
        Assert.Equal(["outside"], heard);

        app.Run(1);
        // The panel is off the stack before its close list runs, hence "STATIC", and the list runs
        // in the order of adding.
        Assert.Equal(["outside", "closed over STATIC", "answer True"], heard);
        Assert.Equal(["awake", "top", "opening", "start", "closing", "close"], panel.Hooks);
        Assert.True(panel is { isClosed: true, IsDestroyed: true });
    }

    [Theory]
    [InlineData("pop", 0)]
    [InlineData("pop", 5)]
    [InlineData("close", 0)]
    [InlineData("close", 1)]
    [InlineData("close", 5)]
    [InlineData("close at once", 5)]
    public void A_panel_that_goes_before_it_has_opened_frees_the_input_and_never_starts(string way, int frames)
    {
        var panel = app.Push("ask");
        // The frame count sets how far the opening has got; 0 breaks in before a single frame has
        // run.
        app.Step(frames);

        if (way == "pop")
            app.Navigation.PopPanel();
        else
            panel.Close(closeImmediate: way == "close at once");
        app.Run(1);

        Assert.DoesNotContain("start", panel.Hooks);
        Assert.True(panel.IsDestroyed);
        Assert.True(app.CanTap("Ask"));
    }

    [Theory]
    [InlineData("ask")]
    [InlineData("page")]
    public void A_panel_that_closes_under_another_pops_itself(string upperKey)
    {
        var lower = app.Push("late");
        app.WaitUntilOpened("late");
        app.Push(upperKey);

        lower.Close();
        app.Run(1);
        // The panel has already left the stack by itself; popping it again must not take the upper
        // one instead.
        app.Navigation.PopPanel(lower);

        Assert.True(lower.isClosed);
        Assert.Equal(upperKey, app.TopPanel);
        Assert.True(app.CanTap("Yes"));
    }

    [Fact]
    public void A_closing_panel_that_the_next_one_hides_still_answers_its_opener()
    {
        var ask = app.Push("ask");
        ask.onClose.Add(this, nameof(OnAnswer));
        app.WaitUntilOpened("ask");

        ask.Accept();
        // "page" hides the panels under it, so "ask" goes out of sight while its closing still
        // runs and has to finish all the same.
        app.Push("page");
        app.WaitUntilOpened("page");

        Assert.Equal(["answer True"], heard);
        Assert.True(ask.IsDestroyed);
    }

    [Fact]
    public void A_panel_that_closes_as_it_wakes_leaves_the_stack_and_frees_the_input()
    {
        PanelTemplates.instance.templates.Add(new("brief", new Template("Brief", root => root.Add<BriefPanel>())));

        app.Navigation.PushPanel("brief");
        app.Step();

        Assert.False(app.Navigation.hasOpenedPanel);
        Assert.True(app.CanTap("Play"));
    }

    [Theory]
    [InlineData(RenderQueueModifier.RenderType.Front, 1)]
    [InlineData(RenderQueueModifier.RenderType.Back, 0)]
    public void A_renderer_in_a_panel_is_kept_in_front_of_it_or_behind(RenderQueueModifier.RenderType type, float seen)
    {
        var panel = app.Push("page");
        var shared = new Material();
        var model = panel.Owner.AddChild("Model");
        var picture = SpriteAtlas.Standard.Find("pixel");
        model.Add(new SpriteRenderer { Picture = picture, Size = new(900), Color = Color.Black, Material = shared });
        panel.renderQueueModifiers = [model.Add(new RenderQueueModifier { type = type })];
        panel.SetBackdrop(PanelBackdropType.Gray);
        app.WaitUntilOpened("page");

        // (0, 200) is on the white card, whose half height is 250, and clear of the button, whose
        // half height is 70. Red is 0 where the black model shows and 1 where the card does, so 1
        // minus red tells which is in front.
        var onCard = app.ScreenPoint(new Vector2(0, 200));
        Assert.Equal(seen, 1 - app.Screenshot().GetPixel((int)onCard.X, (int)onCard.Y).R);
        // The modifier must leave the queue of the shared material as it was, since other
        // renderers may use it.
        Assert.Equal(Material.DefaultQueue, shared.Queue);
    }

    [Fact]
    public void A_panel_that_starts_deactivated_shows_nothing_before_its_opening()
    {
        app.Push("late");
        Assert.False(app.IsShown("late"));

        app.WaitUntilOpened("late");
        Assert.Equal(1, app.Find<Widget>("Yes").FinalAlpha);
    }

    [Fact]
    public void What_panels_above_have_hidden_comes_back_when_its_own_is_on_top_again()
    {
        app.Push("ask");
        app.Push("page");
        Assert.Equal((false, false), (app.IsShown("Screen"), app.IsShown("ask")));

        app.Navigation.PopPanel();
        app.WaitUntilOpened("ask");
        // The screen stays hidden although "page" is gone, because its own panel is not on top
        // yet.
        Assert.Equal((false, true), (app.IsShown("Screen"), app.IsShown("ask")));

        app.PressBack();
        Assert.True(app.CanTap("Play"));

        // Opened straight over the screen, "ask" leaves it visible and hides just its auto-hide
        // target, "Play".
        app.Push("ask");
        Assert.Equal((true, false), (app.IsShown("Screen"), app.IsShown("Play")));
    }

    /// <summary>
    /// Registered by name through `nameof`, so the signature matters: it receives the panel's
    /// result, which is true after `Accept`.
    /// </summary>
    private void OnAnswer(bool yes) => heard.Add($"answer {yes}");

    /// <summary>
    /// Asks to close in its wake-up hook, before the opening has begun.
    /// </summary>
    private sealed class BriefPanel : UIPanelController
    {
        protected override void OnAwake() => Close();
    }
}
