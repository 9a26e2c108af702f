namespace Quillo.UI;

/// <summary>
/// The base of every screen and popup. A panel is pushed by its navigation controller, opens by playing the tweeners
/// of its direct children, and closes by playing them backwards; the first of them decides when either is over.
/// </summary>
/// <remarks>
/// To get an answer, an opener adds one of its methods to <see cref="onClose"/> by name. The panel sets that
/// method's argument in <see cref="OnBeforeClosing"/>, with <see cref="SetResult"/>.
/// </remarks>
public partial class UIPanelController : Behaviour, IBackButtonTarget
{
    /// <summary>Runs when the opening has finished.</summary>
    public readonly CallbackList onStart = new();

    /// <summary>Runs after the panel has been popped, and carries its result.</summary>
    public readonly CallbackList onClose = new();

    /// <summary>Runs right after <see cref="onClose"/>.</summary>
    public readonly CallbackList onClosed = new();

    public UIPanelControllerConfig config = new();

    private string panelType = "";
    private bool isAwake;
    private bool isDestroyed;

    /// <summary>The draw panel that is given the panel's depth; unless set, the one on its own object.</summary>
    public DrawPanel uiPanel
    {
        get => field ??= Owner.GetOrAddComponent<DrawPanel>();
        set;
    }

    public UINavigationController navigationController
    {
        get => field ?? UINavigationController.instance;
        private set;
    }

    public int panelDepth { get; set; }

    /// <summary>Whether the panel is on its way out.</summary>
    public bool willDispose => isClosing || isDestroyed;

    /// <summary>Gives a draw panel a depth, and shifts those nested under it by as much.</summary>
    public static void SetDepth(DrawPanel panel, int depth)
    {
        var shift = depth - panel.Depth;
        foreach (var shifted in panel.Owner.FindAllBelow<DrawPanel>(includeInactive: true))
            shifted.Depth += shift;
    }

    /// <summary>The routine behind <see cref="StartAfterDelay"/>.</summary>
    public static IEnumerator<Wait?> DoAfterDelay(Action action, int frame)
    {
        for (var waited = 0; waited < frame; waited++)
            yield return WaitUtil.waitForEndOfFrame;
        action();
    }

    /// <summary>Runs an action after so many ends of a frame; for none, at once.</summary>
    public Task StartAfterDelay(Action action, int frame) => new(DoAfterDelay(action, frame));

    /// <summary>The key under which the panel was pushed.</summary>
    public string GetPanelType() => panelType;

    [Unreached]
    public UIPanelControllerConfig GetConfig() => config;

    public virtual bool CanGoBack() => true;

    public virtual void GoBack() => Close();

    /// <summary>The panel's state in words, for a debug report.</summary>
    [Unreached]
    public virtual string GetPanelDescription() => "";

    /// <summary>Called when the panel is pushed, and whenever a pop leaves it on top again.</summary>
    public virtual void OnBecameTopPanel()
    {
    }

    /// <summary>Gives the panel its place and its backdrop, and blocks input until it has opened.</summary>
    public void OnPanelPushed(
        string panelType,
        UINavigationController navigationController,
        int panelDepth,
        int panelZ,
        PanelBackdropType? backdropType = null)
    {
        // A scene's own root panel is stacked by the controller above it, which is created first.
        WakeUp();
        (this.panelType, this.navigationController, this.panelDepth) = (panelType, navigationController, panelDepth);
        if (config.fixChildPanelDepth)
            SetDepth(uiPanel, panelDepth);
        else
            uiPanel.Depth = panelDepth;

        uiPanel.Transform.LocalPosition = uiPanel.Transform.LocalPosition with { Z = panelZ };
        SetBackdrop(backdropType ?? config.backdropType);
        BlockInput();
    }

    internal void OnPanelPopped()
    {
        isDestroyed = true;
        AbandonOpening();
    }

    protected sealed override void OnCreate() => WakeUp();

    /// <summary>Called when the panel is created: inside the push, and before its children are.</summary>
    protected virtual void OnAwake()
    {
    }

    protected override void OnFirstFrame()
    {
        if (!config.manuallyStart)
            Open();
    }

    protected override void OnDestroy()
    {
        isDestroyed = true;
        openningTask?.Stop();
        ForgetChildren();
        ClearCallbacks();
    }

    private void WakeUp()
    {
        if (isAwake)
            return;

        isAwake = true;
        Prepare();
        OnAwake();
    }
}
