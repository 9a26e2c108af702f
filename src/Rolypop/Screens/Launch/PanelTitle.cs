namespace Rolypop.Screens;

/// <summary>The title screen. It starts a run, opens the menus, and signs a returning player in.</summary>
public sealed class PanelTitle : PanelBase
{
    public required Button btnPlay;
    public required Button btnOption;
    public Button? btnLeaderboard;

    /// <summary>Opens the theme gallery.</summary>
    public required Button btnChef;

    public required Button btnBook;

    /// <summary>Signs in a player who was never asked, or whose last sign-in succeeded.</summary>
    /// <param name="blockUI">Whether to block input until the check is over.</param>
    /// <param name="delay">Whether to wait for the end of the frame.</param>
    public void CheckSocial(bool blockUI, bool delay)
    {
        if (blockUI)
            navigationController.ToggleBlockerPanel(true);
        StartAfterDelay(DoCheckSocial, delay ? 1 : 0);
    }

    protected override void OnAwake()
    {
        var data = GameData.instance;
        if (data.IsFirstClear() && !data.IsSecondStart())
            data.SetSecondStartFlag();
    }

    protected override void OnStart()
    {
        Handle(btnPlay, OnClick_Play);
        Handle(btnOption, TitleActions.option, () => navigationController.PushPanel(PanelType.OPTION));
        Handle(btnLeaderboard, TitleActions.rank, () => SocialHelper.OpenLeaderboard(navigationController));
        Handle(btnChef, TitleActions.shop, () => navigationController.PushPanel(PanelType.SHOP));
        Handle(btnBook, TitleActions.book, () => navigationController.PushPanel(PanelType.BOOK));
        CheckSocial(blockUI: false, delay: true);
    }

    private void Handle(Button? button, TitleActions report, Action onClick) =>
        Handle(button, EventNames.TITLE_ACTION, report, onClick);

    private void OnClick_Play()
    {
        Game.SetMode(GameMode.Default, stageId: 0, clearData: true);
        navigationController.ChangeScene(SceneType.GAME, async: false);
    }

    private void DoCheckSocial()
    {
        var social = SocialControl.instance;
        social.ClearLoginHandle();
        if (LiveNavigation is null)
            return;

        social.RegistLoginHandle(
            onStartLogin: () => SocialHelper.ShowCover(LiveNavigation),
            onFinishLogin: _ => SocialHelper.RemoveCover(LiveNavigation));
        social.Check(_ => LiveNavigation?.ToggleBlockerPanel(false), forceRetry: false);
    }
}
