namespace Rolypop.Reporting;

/// <summary>Opens the game-services screens from a panel, covering the game while a sign-in runs.</summary>
public static class SocialHelper
{
    public static void OpenLeaderboard(UINavigationController navigationController) =>
        Open(navigationController, SocialControl.instance.ShowLeaderboard);

    public static void OpenAchievement(UINavigationController navigationController) =>
        Open(navigationController, SocialControl.instance.ShowAchievements);

    /// <summary>Has the next sign-in run behind the waiting panel, and reports it if it succeeds.</summary>
    public static void CoverSignIn(UINavigationController navigation) => SocialControl.instance.RegistLoginHandle(
        onStartLogin: () => navigation.PushPanel(PanelType.SOCIAL_LOGIN),
        onFinishLogin: success =>
        {
            navigation.PopPanel();
            if (success)
                AnalyticHelper.ReportLogin();
        });

    private static void Open(UINavigationController navigation, Action<Action<bool>> showScreen)
    {
        navigation.ToggleBlockerPanel(true);
        CoverSignIn(navigation);
        showScreen(_ =>
        {
            // A sign-in may outlast the scene that asked for it.
            if (navigation.IsAlive())
                navigation.ToggleBlockerPanel(false);
        });
    }
}
