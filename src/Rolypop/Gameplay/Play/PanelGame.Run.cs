namespace Rolypop.Gameplay;

// Beginning a run, and giving one up for a new one.
public sealed partial class PanelGame
{
    /// <summary>The merges from one user level to the next.</summary>
    public int condLevelUpMergeCount = 30;

    private bool needCheckTutorialFirstClearStage;

    /// <summary>The stage is won, and the screen takes no input until the field is reset.</summary>
    private bool isClear;

    public void RestartGame()
    {
        ClearRun();
        OpenStageStart();
    }

    /// <summary>Ends the run, keeping what it earned, and starts one in the theme that is now selected.</summary>
    public void ReloadStage()
    {
        Data.ClearGameData();
        Data.FlushInGameData(isClear: true);
        ClearRun();
        RestoreGameStatus();
    }

    [Unreached]
    public void OnStageClear()
    {
        var stage = Data.GetCurrPlayingStage();
        AnalyticHelper.ReportGameClear(Game.mode, stage);
        if (needCheckTutorialFirstClearStage)
        {
            needCheckTutorialFirstClearStage = false;
            Data.SetTutorialFlag(TutorialTypes.first_clear_stage);
            AnalyticHelper.ReportTutorialAction(TutorialTypes.first_clear_stage, isStart: false);
        }

        isClear = true;
        Data.SetLastClearedStage(stage);
        Data.UpdateBestScore();
    }

    /// <summary>Does nothing: the game is one endless stage.</summary>
    [Unreached]
    public void NextStage()
    {
    }

    private static void MarkRunInPlay(bool inPlay) => G.usePausePanel = Game.isStarted = inPlay;

    private void OpenStageStart()
    {
        if (Data.CanShowReview(ReviewLocations.ingame))
            navigationController.PushPanel(PanelType.REVIEW).onClose.Add(OpenStageStart_, once: true);
        else
            OpenStageStart_();
    }

    private void OpenStageStart_()
    {
        MakeStage();
        if (panelQueue.Count == 0)
            CheckVisit();
        CheckPanelQueue();
    }

    private void MakeStage()
    {
        SetUpField(Data.GetSelectedThemeInfo());
        BeginPlay();
    }

    private void SetUpField(ThemeInfo theme)
    {
        model.theme = theme;
        TemplatePool.instance.SetTheme(theme);
        model.units = [];
    }

    /// <summary>The last step of a new, a restored and a continued run alike.</summary>
    private void BeginPlay()
    {
        model.currUnit ??= SpawnNextUnit();
        itemsAllowed = true;
        isReady = true;
        SaveGameStatus();
        AnalyticHelper.ReportGameStart(Game.mode, Data.GetCurrPlayingStage());
    }

    private void ClearRun()
    {
        panelQueue.Remove(OpenContinueOffer);
        panelQueue.Remove(OpenGameOver);
        Data.ResetInGameData();
        MarkRunInPlay(true);
        ResetProgress();
        ResetEnv();
        RemoveUnits();
    }

    private void ResetProgress()
    {
        shootCount = 0;
        Data.SetUserLevel(level: 1, total: condLevelUpMergeCount, count: 0);
    }

    /// <summary>Stops the loop and clears the field of all but its balls.</summary>
    private void ResetEnv()
    {
        (elapsed, idleElapsed, remain, shootDelay) = (0, 0, 0, 0);
        isReady = isDead = willDead = isClear = itemsAllowed = false;
        unitLevelMax = 1;
        ResetTutorialHand(Math.Max(tutorialTime, tutorialDelay));
        ResetTouch();
        env.ClearVfx();
        env.ToggleDeadLine(enabled: false, isDanger: false);
        env.ResetCombo();
        lblCountdown.Text = "";
    }

    private void RemoveUnits()
    {
        model.RemoveUnits();
        poppingUnits.ForEach(ball => ball.Release());
        poppingUnits.Clear();
    }
}
