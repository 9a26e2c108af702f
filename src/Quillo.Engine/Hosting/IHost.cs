namespace Quillo.Engine.Hosting;

/// <summary>Everything the engine knows of the world outside: a desktop window, or a test's stand-in for one.</summary>
public interface IHost
{
    IHostClock Clock { get; }
    IInputSource Input { get; }
    IDisplay Display { get; }
    IAudioOutput Audio { get; }
    IDevice Device { get; }

    /// <summary>Where the program keeps what must survive a restart.</summary>
    string DataFolder { get; }

    /// <summary>The read-only files shipped with the program.</summary>
    string AssetFolder { get; }

    /// <summary>
    /// Shows a message of the log to whoever runs the program, as the entry's text, which is safe to print. It may be
    /// called from any thread.
    /// </summary>
    void Show(LogEntry entry);
}
