using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quillo.Testing;

/// <summary>
/// The engine on the headless host, in a data folder of its own. Any logged error that the test
/// has not allowed fails it.
/// </summary>
public partial class TestApp : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(30);

    private readonly Action? start;
    private readonly List<string> allowedErrors = [];
    private readonly ConcurrentQueue<LogEntry> logged = new();
    private readonly ConcurrentQueue<LogEntry> uncheckedErrors = new();
    private MainLoop? loop;

    /// <param name="start">Runs at every launch, as a program's own start-up would.</param>
    /// <param name="prepare">Sets up the host or the data folder before the first launch.</param>
    public TestApp(Action? start = null, Action<HeadlessHost>? prepare = null)
    {
        this.start = start;
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("rolypop-").FullName, OnLogged);
        prepare?.Invoke(Host);
        Launch();
    }

    public HeadlessHost Host { get; }

    /// <summary>How many frames have run, over all launches.</summary>
    public int Frames { get; private set; }

    public IReadOnlyCollection<LogEntry> Logged => logged;

    /// <summary>The id of every effect and music that has started, in order.</summary>
    public List<string> SoundsPlayed { get; } = [];

    /// <summary>Lets errors whose message holds this text pass.</summary>
    public void AllowError(string text) => allowedErrors.Add(text);

    /// <summary>How many logged messages hold this text.</summary>
    public int TimesLogged(string text) => logged.Count(entry => entry.Message.Contains(text));

    /// <summary>Forgets the messages and the sounds so far, which in a long test would look like a leak.</summary>
    public void ForgetHistory()
    {
        logged.Clear();
        SoundsPlayed.Clear();
    }

    public void Launch()
    {
        loop = new MainLoop(Host);
        Mixer.Started += SoundsPlayed.Add;
        FrameworkSettings.Current = TestSettings.Framework;
        start?.Invoke();
    }

    public void Quit()
    {
        loop?.Dispose();
        loop = null;
    }

    /// <summary>Quits, and launches again on the same data folder.</summary>
    public void Relaunch()
    {
        Quit();
        Launch();
    }

    public void Step(int frames = 1, double frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Clock.Advance(frameTime);
            (loop ?? throw new TestFailure("The program has quit.")).RunFrame();
            Frames++;
            FailOnUnexpectedError();
        }
    }

    /// <summary>Runs the frames of so many seconds.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Runs frames until something holds, for at most so many seconds of game time.</summary>
    public void RunUntil(
        Func<bool> done, double seconds = 30, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var end = Host.Clock.Seconds + seconds; !done(); Step())
        {
            if (Host.Clock.Seconds > end)
                throw new TestFailure($"After {seconds} s still not: {what}");
        }
    }

    /// <summary>
    /// Runs frames until work on other threads has its result. Game time passes no faster than real time,
    /// so a busy machine does not make the game's time-outs fire early.
    /// </summary>
    public void AwaitBackground(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !done(); Step(frameTime: 0.002))
        {
            if (watch.Elapsed > BackgroundPatience)
                throw new TestFailure($"Waited in vain for: {what}");
            Thread.Sleep(2);
        }
    }

    /// <summary>The pixels of the last frame.</summary>
    public Texture Screenshot() => Rasterizer.Render(Host.Display.LastFrame);

    public void SaveScreenshot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Screenshot().EncodePng());
    }

    public void Dispose()
    {
        Quit();
        Directory.Delete(Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        FailOnUnexpectedError();
    }

    private void OnLogged(LogEntry entry)
    {
        logged.Enqueue(entry);
        if (entry.IsError)
            uncheckedErrors.Enqueue(entry);
    }

    private void FailOnUnexpectedError()
    {
        while (uncheckedErrors.TryDequeue(out var error))
        {
            if (!allowedErrors.Exists(error.Message.Contains))
            {
                uncheckedErrors.Clear();
                throw new TestFailure($"Unexpected error: {error}");
            }
        }
    }
}
