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
        onStartLogin: () => ShowCover(navigation),
        onFinishLogin: success =>
        {
            RemoveCover(navigation);
            if (success)
                AnalyticHelper.ReportLogin();
        });

    /// <summary>Puts up the waiting panel, unless an earlier sign-in has.</summary>
    public static void ShowCover(UINavigationController? navigation)
    {
        if (navigation?.GetPanel(PanelType.SOCIAL_LOGIN) is null)
            navigation?.PushPanel(PanelType.SOCIAL_LOGIN);
    }

    /// <summary>Takes the waiting panel away and no other, since a late answer may come when there is none.</summary>
    public static void RemoveCover(UINavigationController? navigation)
    {
        if (navigation?.GetPanel(PanelType.SOCIAL_LOGIN) is { } cover)
            navigation.PopPanel(cover);
    }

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
