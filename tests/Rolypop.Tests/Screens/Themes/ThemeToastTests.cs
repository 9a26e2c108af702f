namespace Rolypop.Tests.Screens;

/// <summary>The loader's toasts, over each panel that can be under one. Each test begins in the open loader.</summary>
public sealed class ThemeToastTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestGame game = TestGame.InNewRun().OpenShop().OpenThemeLoader();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_toasts_of_a_load_that_is_tried_again_and_again_hide_no_button_of_the_loader()
    {
        game.PasteAddress("not an address");
        for (var tries = 0; tries < 3; tries++)
        {
            game.Tap("Card/Load");
            game.Run(0.4);
        }

        Assert.Single(Shown());
        Assert.Empty(ButtonsHiddenWhileToastsLast());
        Assert.Equal(PanelType.THEME_LOAD, game.TopPanel);
    }

    [Fact]
    public void The_toast_of_a_saved_theme_hides_no_button_of_the_gallery_under_it()
    {
        game.LoadTheme(server.ServeList(server.ServeImages())).Tap("Card/Save");

        Assert.Empty(ButtonsHiddenWhileToastsLast());
        Assert.Equal(PanelType.SHOP, game.TopPanel);
    }

    private static List<Widget> Shown() =>
        [.. from toast in SceneTree.FindAll<ToastMessage>()
            from body in toast.Owner.FindAllBelow<Widget>()
            where body.Owner.Name == "Toast" && body.IsVisible
            select body];

    /// <summary>
    /// The buttons of the top panel that a toast has overlapped, in any frame until the last is gone. The backdrop,
    /// which only catches the taps beside the panel, is no control.
    /// </summary>
    private HashSet<string> ButtonsHiddenWhileToastsLast()
    {
        HashSet<string> hidden = [];
        for (; Shown() is [_, ..] toasts; game.Step())
        {
            var buttons = UINavigationController.instance.topPanel.Owner.FindAllBelow<Button>()
                .Where(button => button.IsLive && button.IsEnabled)
                .Select(button => button.Owner.Require<Widget>())
                .Where(widget => widget.IsVisible && widget.Owner.Name != "Backdrop");
            hidden.UnionWith(
                from button in buttons
                where toasts.Exists(toast => toast.WorldArea.Overlaps(button.WorldArea))
                select button.Owner.Name);
        }

        return hidden;
    }
}
