namespace Rolypop.Screens;

/// <summary>Asks before the run in play is given up. Its result is whether the player said yes.</summary>
public sealed class PanelConfirmRestart : PanelBase
{
    public required Button btnClose;
    public required Button btnYes;

    private bool canRestart;

    protected override void OnStart()
    {
        Handle(btnClose, () => Close());
        Handle(btnYes, OnClick_Yes);
    }

    protected override void OnBeforeClosing() => SetResult(canRestart);

    private void OnClick_Yes()
    {
        canRestart = true;
        Close();
    }
}
