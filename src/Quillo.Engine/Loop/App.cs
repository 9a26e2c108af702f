namespace Quillo.Engine.Loop;

/// <summary>The running program: its host, and whether it is in the background or about to quit.</summary>
public static class App
{
    private const int DefaultFrameRate = 60;

    private static MainLoop? loop;

    static App() => ProcessState.OnReset(() =>
    {
        loop = null;
        IsPaused = false;
        IsQuitting = false;
        TargetFrameRate = DefaultFrameRate;
    });

    public static IHost Host => Loop.Host;

    public static IDevice Device => Host.Device;

    public static PreferenceStore Preferences => Loop.Preferences;

    /// <summary>The size of the picture in pixels.</summary>
    public static Vector2 ScreenSize => Host.Display.Size;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Whether the program is in the background, where no frames run.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Whether a host is joined, so that <see cref="Host"/> can be asked for.</summary>
    public static bool IsRunning => loop is not null;

    public static bool IsMainThread => loop?.ThreadId == Environment.CurrentManagedThreadId;

    private static MainLoop Loop => loop ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>Ends the program after the current frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Runs an action on the main thread in a later turn of the loop. Safe from any thread.</summary>
    public static void Post(Action action) => loop?.Continuations.Post(action);

    internal static void Attach(MainLoop launched) => loop = launched;

    internal static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        BehaviourCalls.AnnouncePause(paused);
    }
}
