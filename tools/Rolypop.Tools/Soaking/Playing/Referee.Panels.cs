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
        if (!UINavigationController.IsExistInstance())
            return;

        var navigation = UINavigationController.instance;
        var panels = SceneTree.FindAll<UIPanelController>();
        var isSettling = panels.Exists(panel => !panel.isOpened || panel.willDispose);
        if (isSettling || IsOpen(PanelType.SOCIAL_LOGIN) || InputRouter.BackTaker is not null)
            return;

        tally.Count(Looks.Blocker);
        if (!navigation.isOpenedBlocker)
            return;

        // No panel may be on top: the stack may be empty, or a loading panel lie over it.
        var fault = panels.Find(navigation.IsTopPanel) is { } top
            ? $"The panel '{top.GetPanelType()}' has opened, but its input blocker is still up."
            : navigation.hasLoadingPanel
                ? "The loading panel has opened, but the input blocker is still up."
                : "The input blocker is up, but no panel is open.";
        stillWrong.Suspect("blocker", fault);
    }
}
