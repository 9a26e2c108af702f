namespace Rolypop.Gameplay;

// The screen builds its game once, behind the loading cover.
public sealed partial class PanelGame
{
    protected override void OnAwake() => MarkRunInPlay(true);

    protected override void OnStart()
    {
        CheckCSS();
        if (UINavigationController.scene is { useLoading: true } && navigationController.GetLoadingPanel() is { } cover)
            StartRoutine(StartBehindCover(navigationController, cover));
        else
            FlowInit_Start();
    }

    protected override void OnDestroy()
    {
        ShakeDetector.onShakeDetected -= OnShaking;
        base.OnDestroy();
    }

    private IEnumerator<Wait?> StartBehindCover(UINavigationController navigation, LoadingControllerBase cover)
    {
        Game.waitSceneLoaging = true;
        var startTime = Clock.RealNow;
        yield return Wait.Until(() => cover.state == LoadingState.Opened);

        FlowInit_Start();
        yield return Wait.NextFrame;

        // The panels that open in the middle of play. The result is left out: its look waits on how the run ends,
        // and another page of the atlas for both of its looks would cost more memory than its opening costs time.
        navigation.Rehearse(PanelType.PAUSE, PanelType.GAME_CONTINUE);
        yield return Wait.NextFrame;

        (cover as PanelGameLoading)?.SetProcessTime((float)(Clock.RealNow - startTime) / 2);
        navigation.OpenLoadingPanel(LoadingState.Closing, null);
        yield return Wait.Until(() => cover.state == LoadingState.Closed);
        yield return Wait.NextFrame;

        navigation.ToggleLoadingPanel(false);
        Game.waitSceneLoaging = false;
    }

    private void FlowInit_Start()
    {
        env.onCombo.AddListener(OnCombo);
        btnPause.Clicked.Add(OnClick_Pause);
        btnShop.Clicked.Add(OnClick_Shop);
        btnLeaderboard.Clicked.Add(OnClick_Leaderboard);
        InitGame();
    }

    private void InitGame()
    {
        gestures.Started += OnGesture_TouchStart;
        gestures.Held += OnGesture_TouchDown;
        gestures.Ended += OnGesture_TouchUp;
        ShakeDetector.onShakeDetected += OnShaking;
        Data.ResetInterstitial(1);
        needCheckTutorialFirstClearStage = !Data.IsSetTutorialFlag(TutorialTypes.first_clear_stage);

        model = new GameModel(env);
        ResetProgress();
        ResetEnv();
        RestoreGameStatus();
        CheckVisit();
    }
}
