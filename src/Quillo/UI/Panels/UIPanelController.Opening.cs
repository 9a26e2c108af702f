namespace Quillo.UI;

public partial class UIPanelController
{
    private readonly List<SceneObject> visiableChildren = [];
    private readonly List<Tweener> uiTweeners = [];
    private readonly Dictionary<Element, float> uiRectOriginAlphas = [];
    private Task? openningTask;
    private bool isBlockingInput;

    /// <summary>Whether the opening has been asked for. It stays true.</summary>
    public bool isOpenning { get; private set; }

    public bool isOpened { get; private set; }

    /// <summary>
    /// Whether the panel is ready to be uncovered after a push behind the loading panel.
    /// </summary>
    public bool started { get; set; }

    /// <summary>The tweener whose end is the end of the opening and of the closing.</summary>
    private Tweener? LeadingTweener => uiTweeners.FirstOrDefault();

    /// <summary>Starts the opening at the end of the frame, once.</summary>
    public void Open()
    {
        if (isOpenning || willDispose)
            return;

        isOpenning = true;
        openningTask = StartAfterDelay(DoOpen, 1);
    }

    /// <summary>Collects the active children and their tweeners, which are the opening animation.</summary>
    protected virtual void Prepare()
    {
        var children = Transform.Children.ToArray().Select(child => child.Owner);
        visiableChildren.AddRange(children.Where(child => child.IsActive));
        uiTweeners.AddRange(visiableChildren.Select(child => child.Find<Tweener>()).OfType<Tweener>());
        if (config.deactivateOnStart)
            Conceal();
    }

    protected virtual void OnBeforeOpenning()
    {
    }

    /// <summary>Called when the opening has finished; never for a panel that is closed or popped before that.</summary>
    protected virtual void OnStart()
    {
    }

    private void Conceal()
    {
        visiableChildren.ForEach(child => child.SetActive(false));
        foreach (var rect in WidgetUtil.GetUIRects(Transform) ?? [])
            (uiRectOriginAlphas[rect], rect.Alpha) = (rect.Alpha, 0);
    }

    private void Reveal()
    {
        foreach (var (rect, alpha) in uiRectOriginAlphas)
            rect.Alpha = alpha;
        foreach (var child in visiableChildren.ToArray())
            child.SetActive(true);
    }

    private void DoOpen()
    {
        if (config.deactivateOnStart)
            Reveal();

        OnBeforeOpenning();
        if (willDispose)
            return;

        uiTweeners.ForEach(tweener => tweener.Restart());
        // A tweener that has been switched off since would never end, and input would stay blocked.
        if (LeadingTweener is { Owner.IsActive: true } leader)
            leader.Finished.Add(OnCompleteOpenning, once: true);
        else
            OnCompleteOpenning();
    }

    private void OnCompleteOpenning()
    {
        ReleaseInput();
        OnStart();
        onStart.Run();
        isOpened = started = true;
    }

    private void AbandonOpening()
    {
        openningTask?.Stop();
        LeadingTweener?.Finished.Remove(OnCompleteOpenning);
        ReleaseInput();
    }

    private void BlockInput()
    {
        isBlockingInput = true;
        navigationController.ToggleBlockerPanel(true);
    }

    private void ReleaseInput()
    {
        if (!isBlockingInput)
            return;

        isBlockingInput = false;
        navigationController.ToggleBlockerPanel(false);
    }
}
