namespace Rolypop.Gameplay;

// The state of the run in words, for whoever hunts a fault in it.
public sealed partial class PanelGame
{
    /// <summary>Sends the debug report. Shown only while the debug controls are switched on.</summary>
    public required Button TEST_btnReport;

    [Unreached]
    public override string GetPanelDescription() =>
        string.Concat(DescribeRun().Select(item => $"\n{item}")) + "\n";

    public void OnClick_Report()
    {
        VibrationControl.Vibrate(VibrationStyle.HEAVY);
        // Until the run is built, the saved one is still to be restored and must not be written over.
        if (isReady)
            SaveGameStatus();

        var run = DescribeRun();
        var isOnTop = Mark(CanOpenPanel());
        string[] items =
        [
            run[0], $"topPanel=game:{isOnTop}", .. run[1..], $"top is game:{isOnTop}", $"gameData:{Data.GetGameData()}",
        ];
        DebugControl.instance?.Report(string.Concat(items.Select(item => $"{item} / ")), withScreen: true);
    }

    private static string Mark(bool truth) => truth ? "O" : "X";

    // Those who read the reports expect the same items from every game, so what this one lacks is marked false.
    private string[] DescribeRun() =>
    [
        $"isReady:{isReady}",
        $"waitStageReady:{Mark(false)}",
        $"waitNextStage:{Mark(false)}",
        $"stage:{PlainText.Of(Data.GetCurrPlayingStage())}",
        $"isDead:{Mark(isDead)}",
        $"willDead:{Mark(willDead)}",
        $"remain:{PlainText.WithDecimals(remain, 2)}",
        $"elapsed:{PlainText.WithDecimals(elapsed, 2)}",
        $"idleElapsed:{PlainText.WithDecimals(idleElapsed, 2)}",
        $"CanInteraction():{Mark(CanInteraction())}",
        $"CanShoot():{Mark(CanShoot())}",
        $"touchCanceled:{Mark(touchCanceled)}",
        $"shootCount:{PlainText.Of(shootCount)}",
        $"isShooted:{Mark(false)}",
        $"shootDelay:{PlainText.Of(shootDelay)}",
        $"isHittedAfterShoot:{Mark(false)}",
    ];
}
