namespace Rolypop.Gameplay;

// Panels that the run opens by itself wait their turn: each opens when no other is open.
public sealed partial class PanelGame
{
    /// <summary>Runs once, the next time the queue is found empty.</summary>
    public Action? onFinishedPanelQueue;

    private readonly List<Func<UIPanelController>> panelQueue = [];

    public void AddPanelQueue(Func<UIPanelController> panelOpener)
    {
        panelQueue.Add(panelOpener);
        CheckPanelQueue();
    }

    public void CheckPanelQueue()
    {
        if (navigationController.hasOpenedPanel)
            return;

        if (panelQueue is [var open, ..])
        {
            panelQueue.RemoveAt(0);
            open().onClosed.Add(CheckPanelQueue, once: true);
        }
        else
        {
            (var finished, onFinishedPanelQueue) = (onFinishedPanelQueue, null);
            finished?.Invoke();
        }
    }

    // The screen stays whole under its panels.
    protected override void BeforeHide(bool visible)
    {
    }

    protected override void AfterShow(bool visible) => StartRoutine(CheckPanelQueueAfterAnswer());

    // The panel that uncovers the screen gives its answer only afterwards, and a restart drops what is queued.
    private IEnumerator<Wait?> CheckPanelQueueAfterAnswer()
    {
        yield return WaitUtil.waitForEndOfFrame;
        CheckPanelQueue();
    }

    /// <summary>Pushes a panel whose result goes to one of this screen's methods.</summary>
    private UIPanelController Ask(string panelType, string answerMethod)
    {
        var panel = navigationController.PushPanel(panelType);
        panel.onClose.Add(this, answerMethod, once: true);
        return panel;
    }
}
