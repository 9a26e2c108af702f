using Threading = System.Threading.Tasks;

namespace Quillo.UI;

public sealed partial class UINavigationController
{
    private const string LoadingEntry = "CommonLoading";

    public LoadingControllerBase? loadingPanel;

    [Unreached]
    public bool hasLoadingPanel => loadingPanel is not null;

    private bool IsCoveredByLoading => loadingPanel is { Owner.IsActive: true, state: not LoadingState.Closed };

    public LoadingControllerBase? GetLoadingPanel() => loadingPanel;

    /// <summary>Sends the loading panel to a state and calls back when it is there; without one, at once.</summary>
    public void OpenLoadingPanel(LoadingState state, Action? callback = null)
    {
        if (loadingPanel is null)
        {
            callback?.Invoke();
            return;
        }

        loadingPanel.Owner.SetActive(true);
        loadingPanel.Init(state, callback);
        RecordPanel(isOn: true, LoadingEntry);
    }

    /// <summary>Switches the loading panel on, and lets it start opening, or switches it off.</summary>
    public void ToggleLoadingPanel(bool isOn)
    {
        if (loadingPanel is null)
            return;

        loadingPanel.Owner.SetActive(isOn);
        if (isOn)
            loadingPanel.Init(LoadingState.Opening, callback: null);
        RecordPanel(isOn, LoadingEntry);
    }

    /// <summary>
    /// Pushes a panel while the loading panel covers the screen, and uncovers it once it has opened.
    /// </summary>
    [Unreached]
    public async Threading.Task<UIPanelController> PushPanel(
        string type, Action onLoadingOpened, Action onLoadingClosed, PanelBackdropType? backdropType = null)
    {
        var cover = loadingPanel ?? throw new InvalidOperationException("The scene has no loading panel.");
        OpenLoadingPanel(LoadingState.Opening);
        await FrameAfter(() => cover.state == LoadingState.Opened);
        onLoadingOpened();

        var panel = PushPanel(type, backdropType);
        await FrameAfter(() => (panel.isOpened && panel.started) || panel.willDispose);

        OpenLoadingPanel(LoadingState.Closing);
        await FrameAfter(() => cover.state == LoadingState.Closed);
        ToggleLoadingPanel(false);
        onLoadingClosed();
        return panel;
    }

    /// <summary>Completes a frame after something holds, and is cancelled if the scene ends first.</summary>
    private Threading.Task FrameAfter(Func<bool> holds)
    {
        var completion = new Threading.TaskCompletionSource();
        _ = new Task(Watch());
        return completion.Task;

        IEnumerator<Wait?> Watch()
        {
            do
                yield return WaitUtil.waitForEndOfFrame;
            while (!IsDestroyed && !holds());

            yield return WaitUtil.waitForEndOfFrame;
            if (IsDestroyed)
                completion.SetCanceled();
            else
                completion.SetResult();
        }
    }
}
