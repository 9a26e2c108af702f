/*
 * Checks the navigation controller's stack of panels through its history, depths, return values
 * and toasts. Each test gets a new `NavigationApp` that already stands in "Title", whose own
 * screen panel is the root under the popups. Panels are pushed by tap or call and popped by the
 * back key or call; where a test needs the opening to be over, it waits for it.
 */
namespace Quillo.Tests.UI;

public sealed class NavigationTests : IDisposable
{
    private readonly NavigationApp app = new();

    private UINavigationController Navigation => app.Navigation;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_history_tells_every_push_pop_and_switch_of_the_blocker()
    {
        app.Tap("Ask");
        app.WaitUntilOpened("ask");
        app.PressBack();

        Assert.Equal(
            "+$Screen, +CommonBlocker, -CommonBlocker, +ask, +CommonBlocker, -CommonBlocker, -ask",
            UINavigationController.GetPanelHistoryLog());
        Assert.Equal("PNL:-ask", UINavigationController.GetNavigationHistory()[^1]);
        // The screen's panel becomes top again when "ask" is popped, hence a second "top" without
        // a second "start".
        Assert.Equal(["awake", "top", "opening", "start", "top"], ((TracedPanel)Navigation.topPanel).Hooks);
    }

    [Fact]
    public void Depths_are_reused_after_a_pop_from_the_top_but_not_after_one_from_the_middle()
    {
        var (first, second, third) = (app.Push("ask"), app.Push("late"), app.Push("ask"));
        Assert.Equal([(155, -1200f), (160, -1800f), (165, -2400f)], new[] { first, second, third }.Select(PlaceOf));
        Assert.Equal((third, first), (Navigation.GetPanel("ask"), Navigation.GetPanel("ask", reverse: true)));

        // The next depth is the top panel's plus 5. Popping 165 leaves 160 on top, so 165 comes
        // again; popping 160 leaves 165 on top, so 170 follows.
        Navigation.PopPanel();
        Assert.Equal(165, app.Push("page").panelDepth);
        Navigation.PopPanel(second);
        Assert.Equal(170, app.Push("late").panelDepth);

        Assert.Empty(Navigation.PopToPanel("not there"));
        Assert.Equal(["late", "page", "ask"], Navigation.PopToRootPanel().Select(panel => panel.GetPanelType()));
        Assert.False(Navigation.hasOpenedPanel);
        Assert.Equal(155, app.Push("ask").panelDepth);

        static (int, float) PlaceOf(TracedPanel panel) => (panel.uiPanel.Depth, panel.Transform.LocalPosition.Z);
    }

    [Fact]
    public void A_rehearsal_leaves_no_panel_behind_even_when_a_key_is_unknown()
    {
        var history = UINavigationController.GetPanelHistoryLog();

        Navigation.Rehearse("ask", "late");
        // "page" is known and comes before the unknown key, so the checks below also cover a
        // rehearsal that fails partway through its list.
        Assert.Throws<KeyNotFoundException>(() => Navigation.Rehearse("page", "not there"));
        app.Step();

        Assert.Equal(history, UINavigationController.GetPanelHistoryLog());
        Assert.False(Navigation.hasOpenedPanel);
        Assert.False(app.IsShown("Card"));
        Assert.True(app.CanTap("Ask"));
    }

    [Fact]
    public void A_push_behind_the_loading_panel_ends_with_the_panel_open_and_uncovered()
    {
        List<string> heard = [];

        var push = Navigation.PushPanel("ask", () => heard.Add(app.TopPanel), () => heard.Add(app.TopPanel));
        app.RunUntil(() => push.IsCompletedSuccessfully);

        // `TopPanel` reads "STATIC" while no popup is open: the first callback runs before the
        // push, the second after it.
        Assert.Equal(["STATIC", "ask"], heard);
        Assert.False(app.IsShown("Loading"));
        Assert.True(app.CanTap("Yes"));
    }

    [Fact]
    public void A_toast_stands_at_the_foot_in_the_place_of_the_older_ones_and_goes_in_its_own_time()
    {
        foreach (var message in new[] { "first", "second", "a|b" })
        {
            Navigation.ShowToastMessage(message, NavigationApp.Toast);
            app.Run(0.5);
        }

        Assert.Equal([("a|b", -910f)], Toasts());
        // The last toast is already 0.5 seconds old, so this run takes it to 1.9 of its 2 seconds
        // and it still shows; 0.2 more take it past the end.
        app.Run(1.4);
        Assert.Equal([("a|b", -910f)], Toasts());
        app.Run(0.2);
        Assert.Empty(Toasts());

        static IEnumerable<(string, float)> Toasts() =>
            SceneTree.FindAll<ToastMessage>().Select(toast => (toast.lblMessage!.Text, toast.Transform.Position.Y));
    }
}
