using System.Globalization;

namespace Rolypop.Tools.Benchmark;

/// <summary>
/// Measures the real game on the headless host, and prints one <c>name value</c> line for each figure; then how
/// long the picture reader takes beside the drawing library, and for a JPEG at the bound on scans beside the largest
/// PNG. <c>pictures</c> measures only the picture reader.
/// </summary>
internal static class Bench
{
    private const int PileSize = 40;

    public static int Run(string[] arguments)
    {
        if (arguments is not ["pictures"])
            MeasureFrames();
        MeasurePictures();
        return 0;
    }

    private static void MeasureFrames()
    {
        // The first run only gives the runtime time to compile the game properly.
        MeasureWholeRun(seed: 1);
        var (frameTimes, batches) = MeasureWholeRun(seed: 2);
        var (game, physics) = MeasureAwakePile();

        Print("frame_over_physics", game.Milliseconds / physics.Milliseconds);
        Print("steady_bytes_per_frame", Math.Max(0, game.Bytes - physics.Bytes));
        Print("busy_frame_p99_ms", frameTimes[frameTimes.Count * 99 / 100]);
        Print("draw_batches", batches);
    }

    private static void MeasurePictures()
    {
        var ratios = PictureReading.Ratios();
        foreach (var (kind, ratio) in ratios)
            Print($"picture_reader_over_whole_decode_{NameOf(kind)}", ratio);

        var worst = ratios.MaxBy(figure => figure.Ratio);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"The picture reader's worst ratio to the whole decode: {worst.Ratio:0.0#} ({worst.Kind})"));
        Print("jpeg_at_scan_bound_over_largest_png", JpegScanBound.OverLargestPng());
    }

    /// <summary>The sorted times of a run's frames, and the most batches of any frame with the jar full.</summary>
    private static (List<double> FrameTimes, int Batches) MeasureWholeRun(int seed)
    {
        using var game = TestGame.InNewRun();
        var (screen, random) = (game.Screen, new Random(seed));
        List<double> frameTimes = [];
        var batches = 0;
        while (!screen.isDead)
        {
            if (screen.CanShoot())
                game.QueueTap(game.PointOver((random.NextSingle() * 2 - 1) * Jar.HalfWidth));

            frameTimes.Add(FrameCost.Of(() => game.Step(), frames: 1).Milliseconds);
            if (screen.willDead && !screen.isDead)
                batches = Math.Max(batches, game.Host.Display.LastFrame.Batches.Length);
        }

        frameTimes.Sort();
        return (frameTimes, batches);
    }

    private static (FrameCost Game, FrameCost Physics) MeasureAwakePile()
    {
        using var game = TestGame.InNewRun();
        var balls = HeapUp(game);
        var bare = new BarePile(balls);

        // Taken in turns, so that both see the machine in the same mood; the medians drop its worst moments.
        var rounds = Enumerable.Range(0, 41)
            .Select(_ => (Game: FrameCost.Of(AwakeFrame, frames: 200), Physics: FrameCost.Of(bare.Frame, frames: 200)))
            .ToArray();
        if (game.Balls.Count != PileSize)
            throw new InvalidOperationException("The pile changed while it was measured.");

        return (
            FrameCost.Median(rounds.Select(round => round.Game)),
            FrameCost.Median(rounds.Select(round => round.Physics)));

        void AwakeFrame()
        {
            foreach (var ball in balls)
                ball.AddForce(Vector2.Zero, ForceKind.Push);
            game.Step();
        }
    }

    /// <summary>Adds small balls to the jar one by one, taking back each that sets off a merge.</summary>
    private static VUnit[] HeapUp(TestGame game)
    {
        var random = new Random(3);
        SavedBall[] pile = [];
        while (pile.Length < PileSize)
        {
            var next = Piles.Ball(random.Next(1, 6), x: random.NextSingle() * 4 - 2, y: Jar.DeadLine - 1);
            game.ResumeWith([.. pile, next]).WaitUntilSettled();
            if (game.Balls.Count > pile.Length)
                pile = [.. game.Balls.Select(ball => Piles.Ball(ball.level, ball.x, ball.y))];
        }

        return [.. game.Balls];
    }

    private static string NameOf(string kind) =>
        kind.Replace(",", "").Replace("'s", "").Replace(' ', '_').ToLowerInvariant();

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}
