namespace Rolypop.Tools.Soaking;

// Whether the panels answer once they are up.
internal sealed partial class Referee
{
    /// <summary>
    /// A panel blocks input while it pops in. Once every panel has opened, only a sign-in or a provider's own
    /// screen may keep the blocker up; otherwise no button answers.
    /// </summary>
    private void CheckBlockerIsDownOnceOpened()
    {
        if (!UINavigationController.IsExistInstance() || !UINavigationController.instance.isOpenedBlocker)
            return;

        var isSettling = SceneTree.FindAll<UIPanelController>().Exists(panel => !panel.isOpened || panel.willDispose);
        if (isSettling || IsOpen(PanelType.SOCIAL_LOGIN) || InputRouter.BackTaker is not null)
            return;

        var top = UINavigationController.instance.topPanel.GetPanelType();
        stillWrong.Suspect("blocker", $"The panel '{top}' has opened, but its input blocker is still up.");
    }
}
