/*
 * Adds resuming and restarting to the options. A restart is first confirmed in a panel of its own,
 * whose result arrives in OnClose_PanelConfirmRestart; a yes clears the run, sets canRestart and
 * closes, and OnBeforeClosing then hands the flag on.
 */
namespace Rolypop.Screens;

/// <summary>The options in the middle of a run. Its result is whether the player confirmed a restart.</summary>
public sealed class PanelPause : PanelOption
{
    public Button? btnResume;
    public Button? btnRestart;

    private bool canRestart;

    protected override void OnStart()
    {
        base.OnStart();
        Handle(btnResume, OnClick_Close);
        Handle(btnRestart, EventNames.OPTION_ACTION, PauseActions.restart, AskToRestart);
    }

    /// <summary>
    /// The inherited close button comes here as well as btnResume, so both are reported as a
    /// resume.
    /// </summary>
    protected override void OnClick_Close()
    {
        AnalyticHelper.ReportButtonAction(EventNames.OPTION_ACTION, PauseActions.resume);
        Close();
    }

    protected override void OnBeforeClosing() => SetResult(canRestart);

    protected override void OnAfterClosing()
    {
        base.OnAfterClosing();
        G.isPaused = false;
    }

    private void AskToRestart() => navigationController.PushPanel(PanelType.CONFIRM_RESTART)
        .onClose.Add(this, nameof(OnClose_PanelConfirmRestart), once: true);

    private void OnClose_PanelConfirmRestart(bool restart)
    {
        // After a no, this panel stays open and the game stays paused.
        if (!restart)
            return;

        GameData.instance.ClearGameData();
        G.isPaused = false;
        canRestart = true;
        Close();
    }
}
