/*
 * Checks changes from one scene to another, together with the fade, the loading panel, the history
 * and the back key. A change runs over many frames, so tests step the app until a stage is reached
 * and then look at the corner pixel, the scene name or the labels. Calling `OnInitializedScene`
 * tells the controller that the new scene is ready to be uncovered.
 */
namespace Quillo.Tests.UI;

public sealed class SceneChangeTests : IDisposable
{
    private readonly NavigationApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_change_fades_out_covers_loads_and_fades_in_and_leaves_no_binder_behind()
    {
        // Fetched before the change, since a later search by name finds the new scene's label.
        var oldScore = app.Find<Label>("Score");
        List<Color> seenBeforeLoading = [];
        app.Navigation.onBeforeChangeScene += () => seenBeforeLoading.Add(app.Find<Sprite>("Loading").Color);

        app.Tap("Play");
        app.RunUntil(() => app.Navigation.loadingPanel!.IsLive, seconds: 0.35);
        Assert.Equal(Color.Black, app.CornerColor);

        app.RunUntil(() => SceneTree.SceneName == "Game", seconds: 0.25);
        app.Step();
        Assert.Equal([NavigationApp.Curtain], seenBeforeLoading);
        Assert.Equal(NavigationApp.Curtain.G, app.CornerColor.G, tolerance: 0.01);

        app.Navigation.OnInitializedScene(null);
        app.Run(0.5);
        // Red is 0 in the curtain and 1 in the ground, so a value near 0.5 means that the fade-in
        // is about halfway.
        Assert.InRange(app.CornerColor.R, 0.4, 0.6);
        app.WaitForScene("Game");
        Assert.Equal(NavigationApp.Ground.G, app.CornerColor.G, tolerance: 0.01);

        ScoreModel.instance.SetData(ScoreModel.Score, 6);
        // The old label still reads "5" because neither of its two binders passed on the new
        // value.
        Assert.Equal(("5", "6"), (oldScore.Text, app.Label("Score")));
        Assert.Contains("PNL:+CommonLoading, SCN:Game", UINavigationController.GetNavigationHistoryLog());
    }

    [Fact]
    public void A_change_skips_the_close_lists_and_can_open_a_panel_on_arrival()
    {
        var wasTold = false;
        app.Push("ask").onClose.Add(() => wasTold = true);

        app.Navigation.ChangeScene("Game", panelType: "page");
        app.WaitUntilOpened("page");
        app.WaitForScene("Game");

        Assert.False(wasTold);
        Assert.Null(app.Navigation.GetPanel("ask"));
    }

    [Fact]
    public void The_back_key_waits_for_the_loading_panel_then_goes_back_and_at_last_quits()
    {
        app.Tap("Play");
        app.RunUntil(() => SceneTree.SceneName == "Game");
        app.Run(2);
        app.PressBack();
        // Leaves time for the scene to go back if the key press got through; "Game" must still be
        // there below.
        app.Run(1);
        app.Navigation.OnInitializedScene(null);
        app.WaitForScene("Game");

        app.PressBack();
        app.WaitForScene("Title");
        Assert.False(App.IsQuitting);

        app.PressBack();
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void An_unknown_key_changes_nothing_and_the_back_key_quits_the_first_scene()
    {
        app.Navigation.ChangeScene("Nowhere");
        app.Run(1);
        // The scene that the app starts in is not counted, so the back key finds nothing to return
        // to and quits.
        Assert.Equal(0, UINavigationController.GetSceneHistoryCount());

        app.PressBack();
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void The_first_scene_can_be_reloaded()
    {
        var before = app.Navigation;

        before.ReloadScene();
        // The old controller's end proves that the scene was torn down; "Title" was already
        // showing, so its name alone would prove nothing.
        app.RunUntil(() => before.IsDestroyed);

        app.WaitForScene("Title");
    }
}
