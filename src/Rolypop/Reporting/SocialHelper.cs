namespace Rolypop.Reporting;

/// <summary>Opens the game-services screens from a panel, covering the game while a sign-in runs.</summary>
public static class SocialHelper
{
    public static void OpenLeaderboard(UINavigationController navigationController) =>
        Open(navigationController, SocialControl.instance.ShowLeaderboard);

    public static void OpenAchievement(UINavigationController navigationController) =>
        Open(navigationController, SocialControl.instance.ShowAchievements);

    private static void Open(UINavigationController navigation, Action<Action<bool>> showScreen)
    {
        navigation.ToggleBlockerPanel(true);
        SocialControl.instance.RegistLoginHandle(() => navigation.PushPanel(PanelType.SOCIAL_LOGIN), FinishSignIn);
        showScreen(_ =>
        {
            // A sign-in may outlast the scene that asked for it.
            if (navigation.IsAlive())
                navigation.ToggleBlockerPanel(false);
        });

        void FinishSignIn(bool success)
        {
            navigation.PopPanel();
            if (success)
                AnalyticHelper.ReportLogin();
        }
    }
}
