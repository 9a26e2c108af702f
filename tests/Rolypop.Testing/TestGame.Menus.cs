namespace Rolypop.Testing;

// The way from the launch to a run, and the menus along it.
public sealed partial class TestGame
{
    /// <summary>A build that has an address for each of the link buttons.</summary>
    public static BuildSettings WithLinks { get; } = ShippedSettings.Value with
    {
        Links = new LinkSettings("https://store.example/app?id=", "mailto:hello@example.com", "https://games.example/"),
    };

    /// <summary>Where the agreement's yes and the title's play button both lie.</summary>
    public Vector2 MainButtonPoint => PointAt(0.5f, 0.7f);

    /// <summary>A first launch, taken through the agreement to the title.</summary>
    public static TestGame AtTitle(
        Action<HeadlessHost>? prepare = null, Action? atLaunch = null, BuildSettings? settings = null)
    {
        var game = Launched(prepare, atLaunch, settings);
        game.WaitUntilOpened(PanelType.AGREEMENT);
        game.Tap(game.MainButtonPoint);
        return game.WaitForTitle();
    }

    /// <summary>Runs until the title is in view and its sign-in is over.</summary>
    public TestGame WaitForTitle()
    {
        WaitForScene(SceneType.TITLE);
        WaitUntilClosed(PanelType.SOCIAL_LOGIN);
        return this;
    }

    /// <summary>Taps a button, and waits for the panel that it opens.</summary>
    public TestGame Open(string button, string panel)
    {
        Tap(button);
        WaitUntilOpened(panel);
        return this;
    }

    /// <summary>Taps a button, and waits for the top panel to close.</summary>
    public TestGame CloseWith(string button)
    {
        var panel = TopPanel;
        Tap(button);
        WaitUntilClosed(panel);
        return this;
    }
}
