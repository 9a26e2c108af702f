/*
 * Opens the pause, shop and leaderboard panels and acts on their answers. Pausing saves the run
 * before its panel opens. When the shop closes, the selected theme is compared with the earlier
 * one: an empty field reloads at once, while a field with balls asks first, and a refusal puts the
 * earlier theme back.
 */
namespace Rolypop.Gameplay;

// Pause, themes and the leaderboard.
public sealed partial class PanelGame
{
    public required Button btnPause;
    public required Button btnShop;
    public required Button btnLeaderboard;

    private int laseSelectedThemeId;

    public bool CanOpenPanel() => !isClear && navigationController.topPanel == this;

    public void OnAppPause()
    {
        if (!isReady)
            return;

        SaveGameStatus();
        Ask(PanelType.PAUSE, nameof(OnClose_PanelPause));
    }

    private void OnClick_Pause()
    {
        if (!CanOpenPanel())
            return;

        AnalyticHelper.ReportButtonAction(EventNames.INGAME_ACTION, InGameActions.pause);
        OnAppPause();
    }

    private void OnClose_PanelPause(bool restart)
    {
        if (!restart)
            return;

        RestartGame();
        CheckPanelQueue();
    }

    private void OnClick_Shop()
    {
        if (!CanOpenPanel())
            return;

        AnalyticHelper.ReportButtonAction(EventNames.INGAME_ACTION, InGameActions.shop);
        // Read before the shop opens, since the selection may differ by the time it closes.
        var themeBefore = Data.GetSelectedThemeInfo();
        navigationController.PushPanel(PanelType.SHOP).onClose.Add(() => OnClose_PanelShop(themeBefore), once: true);
    }

    private void OnClose_PanelShop(ThemeInfo themeBefore)
    {
        // Deleting a downloaded theme renumbers the later ones, and leaves none to go back to if it was the run's.
        model.theme = Data.FindAgain(model.theme) ?? model.theme;
        // Null if the earlier theme no longer exists. Null equals no id, so the branch below is
        // then taken, and the fallback passes on the current selection as the one to return to.
        var idBefore = Data.FindAgain(themeBefore)?.id;
        if (Data.GetSelectedTheme() != idBefore)
        {
            // With no dropped balls there is no pile to lose, so no question is needed.
            if (model.units.Count == 0)
                ReloadStage();
            else
                OpenPanelConfirmChange(idBefore ?? Data.GetSelectedTheme());
        }

        CheckPanelQueue();
    }

    private void OpenPanelConfirmChange(int laseSelectedThemeId)
    {
        // Kept in a field because the answer method receives only the player's choice.
        this.laseSelectedThemeId = laseSelectedThemeId;
        Ask(PanelType.CONFIRM_CHANGE, nameof(OnClose_PanelConfirmChange));
    }

    private void OnClose_PanelConfirmChange(bool restart)
    {
        if (restart)
            ReloadStage();
        else
            Data.SetSelectedTheme(laseSelectedThemeId);
    }

    private void OnClick_Leaderboard()
    {
        AnalyticHelper.ReportButtonAction(EventNames.OPTION_ACTION, OptionActions.rank);
        SocialHelper.OpenLeaderboard(navigationController);
    }
}
