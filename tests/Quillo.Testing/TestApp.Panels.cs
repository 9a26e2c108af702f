namespace Quillo.Testing;

// The stack of panels, as far as a player can tell.
public partial class TestApp
{
    /// <summary>The key of the panel on top; "STATIC" when only the scene's own screen is there.</summary>
    public string TopPanel => UINavigationController.instance.topPanel.GetPanelType();

    /// <summary>Runs until the panel of a key is on the stack and has finished opening.</summary>
    public UIPanelController WaitUntilOpened(string key)
    {
        RunUntil(() => FindPanel(key) is { isOpened: true }, what: $"the panel '{key}' has opened");
        return FindPanel(key)!;
    }

    /// <summary>Runs until no panel of a key is on the stack.</summary>
    public void WaitUntilClosed(string key) =>
        RunUntil(() => FindPanel(key) is null, what: $"the panel '{key}' has closed");

    /// <summary>Runs until a scene is loaded, has faded in, and has taken its loading panel and blocker away.</summary>
    public void WaitForScene(string name) =>
        RunUntil(() => SceneTree.SceneName == name && IsUncovered(), what: $"the scene '{name}' is in view");

    private static UIPanelController? FindPanel(string key) =>
        UINavigationController.IsExistInstance() ? UINavigationController.instance.GetPanel(key) : null;

    private static bool IsUncovered() => UINavigationController.instance is
    {
        isOpenedBlocker: false,
        transtionPanel: not { Owner.IsActive: true },
        loadingPanel: not { Owner.IsActive: true },
    };
}
