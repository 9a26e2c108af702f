namespace Rolypop.Tools.Soaking;

/// <summary>Watches for what goes wrong without a word in the log, and for what a player would notice.</summary>
internal sealed partial class Referee
{
    // A second: longer than a binder takes to show its first value, or a ball to fall asleep after it stops.
    private const int PatienceFrames = 60;

    private readonly TestGame game;
    private readonly Tally tally;
    private readonly Suspicions stillWrong;
    private int bestScore;
    private int ownedThemes;

    /// <summary>Each check counts how often it looked, from nought, so that one never reached shows.</summary>
    public Referee(TestGame game, Tally tally)
    {
        (this.game, this.tally, stillWrong) = (game, tally, new Suspicions(game, PatienceFrames));
        foreach (var look in Looks.All)
            tally.Count(look, 0);
    }

    private static GameData Data => GameData.instance;

    /// <summary>What must hold at any moment.</summary>
    public void Check()
    {
        CheckProgress();
        CheckPanels();
        CheckRun();
        CheckNumberLabels();
        CheckThemeViewsLeft();
        CheckSounds();
        CheckBallsRestOnSomething();
        CheckHandIsEmptiedAfterTheEnd();
        CheckBlockerIsDownOnceOpened();
        stillWrong.Judge();
    }

    /// <summary>What must hold when a ball can be dropped: nothing is left of the panels and ads before.</summary>
    public void CheckInPlay()
    {
        Round.Require(Game.isStarted, "The back key would not pause the run.");
        Round.Require(!game.Host.Input.TextEntryIsActive, "The keyboard is still taken for typing.");
        Round.Require(!AudioUtil.useBGM || Listen(0.1).Any(IsSound), "The music is off.");

        var strays = SceneTree.FindAll<VUnit>()
            .FindAll(ball => !ball.willRemove && !game.Balls.Contains(ball) && ball != game.Screen.model.currUnit);
        Round.Require(strays.Count == 0, $"These balls are not part of the run: {string.Join(' ', strays)}");
    }

    private void CheckProgress()
    {
        Round.Require(Data.GetScoreBest() >= bestScore, $"The best score of {bestScore} is lost.");
        Round.Require(Data.GetThemes().Count >= ownedThemes, "An unlocked theme is lost.");
        (bestScore, ownedThemes) = (Data.GetScoreBest(), Data.GetThemes().Count);
    }

    private static void CheckPanels()
    {
        var open = SceneTree.FindAll<UIPanelController>(includeInactive: true).Where(panel => !panel.willDispose);
        foreach (var (key, count) in open.CountBy(panel => panel.GetPanelType()))
            Round.Require(count == 1, $"The panel '{key}' is open {count} times.");
    }

    private static void CheckRun()
    {
        SavedRun.Read(Data.GetGameData(), out var fault);
        Round.Require(fault is null, $"The run was saved badly: {fault}");
        Round.Require(Data.GetReviveCount() <= GameSettings.instance.reviveMax, "The run was continued too often.");
    }

    /// <summary>What the checks count, in the order the tally shows them.</summary>
    private static class Looks
    {
        public const string Labels = "labels read";
        public const string VideoCounts = "video counts read";
        public const string RestingBalls = "resting balls seen";
        public const string DropHands = "drop hands followed";
        public const string Blocker = "blocker looks";
        public const string Effects = "effects heard";
        public const string Silences = "silences heard";

        public static readonly string[] All =
            [Labels, VideoCounts, RestingBalls, DropHands, Blocker, Effects, Silences];
    }
}
