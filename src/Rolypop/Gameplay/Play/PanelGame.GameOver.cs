namespace Rolypop.Gameplay;

// The end of a run: the offer to continue, and then either more room or the result.
public sealed partial class PanelGame
{
    // Height decides the order of the pops; from left to right only among balls that are level.
    private const float HeightOverWidth = 1000;

    /// <summary>The seconds between two pops of a continue.</summary>
    public float restartUnitDelay = 0.08f;

    /// <summary>The seconds between two pops of the result.</summary>
    public float gameoverUnitDelay = 0.02f;

    private readonly List<VUnit> poppingUnits = [];

    private void OnGameOver()
    {
        AnalyticHelper.ReportGameFail(Game.mode, Data.GetCurrPlayingStage());
        MarkRunInPlay(false);
        Data.ClearGameData();
        Data.UpdateBestScore();

        if (Data.GetReviveCount() < GameSettings.instance.reviveMax)
            FlowGameOver_AskContinue();
        else
            FlowGameOver_Result();
    }

    private void FlowGameOver_AskContinue() => AddPanelQueue(OpenContinueOffer);

    private UIPanelController OpenContinueOffer() =>
        Ask(PanelType.GAME_CONTINUE, nameof(FlowGameOver_AskContinue_Close));

    private void FlowGameOver_AskContinue_Close(bool revive)
    {
        if (revive)
            RetryStage();
        else
            FlowGameOver_Result();
    }

    private void RetryStage()
    {
        CompleteMerges();
        MarkRunInPlay(true);
        ResetEnv();
        PopUnits(model.units.FindAll(env.CanRemove), restartUnitDelay, OnRetryStage);
        SaveGameStatus();
    }

    private void OnRetryStage() => BeginPlay();

    private void FlowGameOver_Result()
    {
        CompleteMerges();
        Data.FlushInGameData(isClear: true);
        PopUnits([.. model.units], gameoverUnitDelay, () => AddPanelQueue(OpenGameOver));
    }

    private UIPanelController OpenGameOver()
    {
        var panel = navigationController.PushPanel(PanelType.GAME_OVER);
        panel.onClose.Add(RestartGame, once: true);
        return panel;
    }

    /// <summary>
    /// Balls go on merging after the end. One caught halfway would take over a pop, or strand its partner.
    /// </summary>
    private void CompleteMerges()
    {
        model.units.ForEach(ball => ball.CompleteMerge());
        CheckKilledUnit();
    }

    /// <summary>Takes balls out of the run at once, and pops them one after another from the top.</summary>
    private void PopUnits(List<VUnit> balls, float spacing, Action onAllPopped)
    {
        model.units.RemoveAll(balls.Contains);
        poppingUnits.AddRange(balls);
        foreach (var (place, ball) in balls.OrderBy(ball => ball.x - ball.Top * HeightOverWidth).Index())
            ball.Kill(place * spacing, () => ShowPop(ball), () => FinishPop(ball, onAllPopped));

        if (balls.Count == 0)
            onAllPopped();
    }

    private void ShowPop(VUnit ball)
    {
        SpawnVfxEffect(VfxEffectType.Merge, ball.Transform.Position, ball.level);
        AudioUtil.PlaySFX(Sounds.Merge);
    }

    private void FinishPop(VUnit ball, Action onAllPopped)
    {
        poppingUnits.Remove(ball);
        ball.Release();
        if (poppingUnits.Count == 0)
            onAllPopped();
    }
}
