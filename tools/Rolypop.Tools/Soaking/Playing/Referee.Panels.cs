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

        // Where no panel was pushed, the scene's own panel is on top, if the stack holds any panel at all.
        var top = navigation.hasOpenedPanel ? navigation.topPanel.GetPanelType()
            : navigation.GetPanel(PanelType.STATIC) is not null ? PanelType.STATIC
            : null;
        var fault = top is null
            ? "The input blocker is up, but no panel is open."
            : $"The panel '{top}' has opened, but its input blocker is still up.";
        stillWrong.Suspect("blocker", fault);
    }
}
