/*
 * Runs one sign-in check and records that it has ended. CheckSocial stores how the check may show
 * itself, then schedules DoCheckSocial, which registers the login handlers and starts the check.
 * The handlers read the two stored flags only when they run, so a second CheckSocial before the
 * first completes changes what the first one shows.
 */
namespace Rolypop.Gameplay;

// The check that the player is signed in to the game services, which this screen makes without showing it.
public sealed partial class PanelGame
{
    private bool socialConnectWithUIBlocker;
    private bool socialConnectWithPanelSocial;

    [Unreached]
    public bool isInitializedSocial { get; private set; }

    public void CheckSocial(bool blockUI, bool delay, bool useLoginPanel)
    {
        if (GameSettings.instance.disableSocial)
        {
            isInitializedSocial = true;
            return;
        }

        (socialConnectWithUIBlocker, socialConnectWithPanelSocial) = (blockUI, useLoginPanel);
        if (blockUI)
            navigationController.ToggleBlockerPanel(true);
        StartAfterDelay(DoCheckSocial, delay ? 1 : 0);
    }

    private void CheckCSS()
    {
        if (UINavigationController.GetSceneHistoryCount() > 0 && SocialControl.instance.canUse)
            isInitializedSocial = true;
        else
            CheckSocial(blockUI: false, delay: true, useLoginPanel: false);
    }

    private void DoCheckSocial()
    {
        var social = SocialControl.instance;
        // Comes before the navigation test, so earlier handlers are dropped even when the check
        // goes no further.
        social.ClearLoginHandle();
        if (LiveNavigation is null)
            return;

        social.RegistLoginHandle(OnSocial_LoginBefore, OnSocial_LoginFinished);
        social.Check(OnSocial_Completed, false);
    }

    private void OnSocial_LoginBefore()
    {
        if (socialConnectWithPanelSocial)
            SocialHelper.ShowCover(LiveNavigation);
    }

    private void OnSocial_LoginFinished(bool success)
    {
        if (socialConnectWithPanelSocial)
            SocialHelper.RemoveCover(LiveNavigation);
    }

    private void OnSocial_Completed(bool success)
    {
        // Set even when success is false, so a true value does not prove that the player is signed
        // in.
        isInitializedSocial = true;
        if (socialConnectWithUIBlocker)
            LiveNavigation?.ToggleBlockerPanel(false);
    }
}
