namespace Quillo.UI;

/// <summary>
/// Sits on a scene's UI root and owns its stack of panels: the scene's own screen at the bottom and every popup
/// above it. It also changes scenes, shows toasts, and keeps a history of all this for debug reports.
/// </summary>
public sealed partial class UINavigationController : Behaviour
{
    public const int STATIC_PANEL_DEPTH_2D = 50;
    public const int DYNAMIC_PANEL_DEPTH_2D = 150;
    public const int STEP_PANEL_DEPTH_2D = 5;
    public const int STEP_PANEL_DEPTH_3D = -600;

    private static UINavigationController? newest;

    /// <summary>Whether the root panel is pushed by <see cref="rootPanelType"/> and not part of the scene.</summary>
    public bool isDynamicRoot;

    public string rootPanelType = "";

    /// <summary>While its object is active, it keeps touches from the panels.</summary>
    public DrawPanel? blockerPanel;

    private int staticDepth = STATIC_PANEL_DEPTH_2D;
    private UIPanelController? rootPanel;

    static UINavigationController() => ProcessState.OnReset(() =>
    {
        (newest, scene, prevScene, autoPushPanel) = (null, null, null, PanelTemplates.UNKNOWN);
        ClearHistories();
    });

    /// <summary>The controller of the current scene.</summary>
    public static UINavigationController instance =>
        newest ?? throw new InvalidOperationException("No scene has had a navigation controller yet.");

    public WidgetRoot uiRoot
    {
        get => field ??= Owner.Require<WidgetRoot>();
        set;
    }

    [Unreached]
    public bool isOpenedBlocker { get; set; }

    [Unreached]
    public bool hasBlockerPanel => blockerPanel is not null;

    /// <summary>Whether the loaded scene has a controller.</summary>
    public static bool IsExistInstance() => newest.IsAlive();

    [Unreached]
    public SceneObject? GetBlockerPanel() => blockerPanel?.Owner;

    /// <summary>Blocks input or lets it through. It is a flag: one "off" undoes any number of "on"s.</summary>
    public void ToggleBlockerPanel(bool isOn)
    {
        if (blockerPanel is null)
            return;

        isOpenedBlocker = isOn;
        blockerPanel.Owner.SetActive(isOn);
        RecordPanel(isOn, "CommonBlocker");
    }

    public void AssertRootPanel() => _ = Required(rootPanel);

    /// <summary>Stacks the panel that is part of the scene.</summary>
    public void SetStaticRootPanel()
    {
        var root = rootPanel = Required(Owner.FindBelow<UIPanelController>());
        staticDepth += STEP_PANEL_DEPTH_2D;
        RecordPanel(isOn: true, "$" + root.Owner.Name);
        Stack(root, PanelTemplates.STATIC, staticDepth, backdropType: null);
        if (hasAutoPushPanel)
        {
            ToggleLoadingPanel(true);
            root.onStart.Add(AutoPush, once: true);
        }
    }

    /// <summary>
    /// The back key's usual meaning: pop a popup, else go to the scene behind this one, else quit.
    /// </summary>
    [Unreached]
    public void GoBack()
    {
        if (isOpenedBlocker)
            return;

        if (hasOpenedPanel)
        {
            if (!IsCoveredByLoading && topPanel.CanGoBack())
                PopPanel();
        }
        else if (scene is not { canGoBack: true })
        {
            App.Quit();
        }
        else if (!scene.useLoading || !IsCoveredByLoading)
        {
            ChangeScene(scene.backScene);
        }
    }

    protected override void OnCreate()
    {
        newest = this;
        CreateToastRoot();
        if (isDynamicRoot)
            PushPanel(rootPanelType);
        else
            SetStaticRootPanel();
    }

    private static UIPanelController Required(UIPanelController? root) =>
        root ?? throw new InvalidOperationException("No root panel found.");

    private void AutoPush()
    {
        PushPanel(autoPushPanel);
        autoPushPanel = PanelTemplates.UNKNOWN;
        ToggleLoadingPanel(false);
    }
}
