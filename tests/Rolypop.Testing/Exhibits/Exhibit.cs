namespace Rolypop.Testing;

/// <summary>One picture of the gallery: a screen or a panel, and how the game gets there from a new run.</summary>
public sealed record Exhibit(string Name, Action<TestGame> Reach)
{
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        .. MenuExhibits.All,
        .. OfferExhibits.All,
        .. PlayExhibits.All,
        .. ProviderExhibits.All,
        .. ThemeExhibits.All,
    ];

    /// <summary>The build that the exhibit needs, if not the shipped one.</summary>
    public BuildSettings? Settings { get; init; }

    /// <summary>A panel pushed over a scene, prepared as its opener would prepare it, and fully open.</summary>
    public static Exhibit OfPanel<T>(string key, Action<T>? init = null, string scene = SceneType.GAME)
        where T : UIPanelController => new(key, game =>
    {
        if (scene != SceneType.GAME)
            game.RelaunchInto(scene);

        var panel = (T)UINavigationController.instance.PushPanel(key);
        init?.Invoke(panel);
        game.WaitUntilOpened(key);
        game.Run(1);
    });

    /// <summary>Launches a game on a machine set to a language, and takes it to the exhibit.</summary>
    public TestGame Stage(string language)
    {
        var game = TestGame.InNewRun(host => host.Device.Language = language, settings: Settings);
        try
        {
            Reach(game);
            return game;
        }
        catch
        {
            game.Quit();
            throw;
        }
    }

    public override string ToString() => Name;
}
