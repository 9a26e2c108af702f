/*
 * Runs the desktop program on a data folder, kills it at random moments, and checks what is left.
 * StoreProgress fills the folder from a game inside this process, and Remains.Examine reads it by
 * launching a copy. One kill comes during the start and two in play; last, the display is taken
 * away. Each check compares the folder with the state found before, and after a kill in play the
 * new state becomes the measure for the next.
 */
using System.Diagnostics;

namespace Rolypop.Tools.Soaking;

/// <summary>
/// The real program, killed in the middle of play, loses nothing that it had saved. It needs Xvfb and xdotool. The
/// seed gives the same clicks and delays again, but not the same frame.
/// </summary>
internal sealed class KillTrial(Round round, VirtualScreen screen, string home)
{
    private const int KillsInPlay = 2;
    private const float LongestPlay = 5;
    private const float LongestStart = 1.5f;
    private const string DisplayLossLine = "[Warning] The display went away, so the game ends.";

    private static readonly Vector2 WindowSize = new(540, 960);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private string DataFolder => Path.Combine(home, "Rolypop");

    public static void Run(Round round)
    {
        var home = Directory.CreateTempSubdirectory("rolypop-").FullName;
        using var screen = new VirtualScreen();
        round.Begin($"keep the data in {home}, which stays after a fault");
        new KillTrial(round, screen, home).KillAgainAndAgain();
        // Reached only when no check has thrown, which is why the folder outlives a fault.
        Directory.Delete(home, recursive: true);
    }

    private void KillAgainAndAgain()
    {
        StoreProgress();
        var before = Remains.Examine(DataFolder);
        // Nothing is examined right after this kill. The first kill in play covers it, as the
        // program must then resume the very run in "before".
        KillWhileStarting();

        for (var kill = 0; kill < KillsInPlay; kill++)
        {
            KillInPlay(before);
            var after = RequireIntact(before);
            round.Tally.Count("with the run further on", after.Run != "" && after.Run != before.Run ? 1 : 0);
            round.Tally.Count("with a new best score", after.BestScore > before.BestScore ? 1 : 0);
            before = after;
        }

        LoseDisplayInPlay(before);
        RequireIntact(before);
    }

    private Remains RequireIntact(Remains before)
    {
        var after = Remains.Examine(DataFolder);
        Round.Require(after.BestScore >= before.BestScore, $"The best score fell: {before} became {after}.");
        Round.Require(after.Themes == before.Themes, $"The themes changed: {before} became {after}.");
        // A missing run is accepted if there was none before, or if the best score has reached
        // that run's score. A run of 120 points may be gone once the best score is at least 120.
        Round.Require(after.Run != "" || before.Run == "" || WasLost(before, after), $"The run is gone: {before}.");
        return after;
    }

    /// <summary>The end of a run erases it, and in the same commit keeps its score.</summary>
    private static bool WasLost(Remains before, Remains after) =>
        after.BestScore >= SavedRun.Read(before.Run, out _)!.Score;

    private void StoreProgress()
    {
        using var web = new LocalWeb();
        using var game = TestGame.InNewRun();
        Veteran.StoreProgress(web);
        var pile = round.Random.Pick(Piles.HalfFull, Piles.Pairs(3, y: -4), Piles.Overfull);
        GameData.instance.SetGameData(Piles.AsSavedRun(pile, score: 120, revives: round.Random.Pick(0, 4)));
        game.Quit();
        // CopyFiles does not overwrite and would throw on a file that exists, so the target must
        // still be without them, as it is in the new home.
        Remains.CopyFiles(game.Host.DataFolder, DataFolder);
    }

    private void KillWhileStarting()
    {
        var seconds = round.Random.Between(0, LongestStart);
        round.Begin($"kill {seconds:0.00} s after the start");
        // The kill itself is the disposal at the end of the method, so whatever stands before that
        // happens while the program lives.
        using var program = new RealProgram(screen, home);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        program.RequireHealth();
        round.Tally.Count("kills while starting");
    }

    private void KillInPlay(Remains remains)
    {
        // Aiming has a generator of its own because the number of clicks depends on timing. Drawn
        // from round.Random, they would shift every later draw and spoil the repeat by seed.
        var (seconds, aim) = (round.Random.Between(0, LongestPlay), new Random(round.Random.Next()));
        round.Begin($"kill after {seconds:0.00} s of play from {remains}");
        using var program = new RealProgram(screen, home);

        ClickUntil(() => program.RunFound is not null, () => remains.WayIn, program);
        Round.Require(program.RunFound == remains.Run, $"The program resumed {program.RunFound}");

        // The clock starts once the run is found, so the time for starting up does not shorten the
        // play.
        var watch = Stopwatch.StartNew();
        ClickUntil(() => watch.Elapsed.TotalSeconds > seconds, () => OverJar(aim), program);

        // Or the kill would always come just after a click.
        Thread.Sleep(aim.Next(100));
        round.Tally.Count("kills in play");
    }

    /// <summary>The X server ends under the program, which must then end too, and log why.</summary>
    private void LoseDisplayInPlay(Remains remains)
    {
        round.Begin($"take the display away in play from {remains}");
        // A separate server, since it is shut down here while the shared screen must go on. The
        // finally block ends it even if the clicking fails.
        var ownScreen = new VirtualScreen();
        using var program = new RealProgram(ownScreen, home);
        try
        {
            var watch = Stopwatch.StartNew();
            ClickUntil(() => program.RunFound is not null && watch.Elapsed.TotalSeconds > 1, () => remains.WayIn,
                program, ownScreen);
        }
        finally
        {
            ownScreen.Dispose();
        }

        var code = program.WaitForEnd(Patience);
        // Read after the program has ended, so the last line is final.
        var lastLine = File.ReadLines(Path.Combine(DataFolder, Log.FileName)).LastOrDefault() ?? "";
        Round.Require(code == 1, $"The program ended with code {code} when its display went away.");
        Round.Require(lastLine.EndsWith(DisplayLossLine), $"The log ends in: {lastLine}");
        round.Tally.Count("displays lost");
    }

    /// <summary>
    /// In the window of 540 by 960 this gives x from 108 to 432, and y = 576 counted from the
    /// bottom, as Click turns y over.
    /// </summary>
    private static Vector2 OverJar(Random aim) => WindowSize * new Vector2(aim.Between(0.2f, 0.8f), 0.6f);

    private void ClickUntil(Func<bool> done, Func<Vector2> point, RealProgram program, VirtualScreen? on = null)
    {
        // Health is checked after each click, so a crash is reported as such and not as a lack of
        // patience. The point is asked for anew each time, which lets the aim wander.
        for (var watch = Stopwatch.StartNew(); !done(); program.RequireHealth())
        {
            Round.Require(watch.Elapsed < Patience, "The program does not answer to clicks.");
            (on ?? screen).Click(point(), WindowSize);
            Thread.Sleep(50);
        }
    }
}
