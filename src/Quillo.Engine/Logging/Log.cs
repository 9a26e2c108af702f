using System.Diagnostics;
using System.Globalization;

namespace Quillo.Engine.Logging;

/// <summary>
/// Writes to the host's console and to a file in the data folder, each message on one line whatever its text holds.
/// Safe from any thread.
/// </summary>
public static class Log
{
    public const string FileName = "log.txt";

    private const int MaxFileBytes = 512 * 1024;

    private static Output? output;

    [ThreadStatic]
    private static bool insideHook;

    static Log() => ProcessState.OnReset(() => (output, MainThreadHook, AnyThreadHook) = (null, null, null));

    /// <summary>Hears the messages logged on the main thread.</summary>
    public static event Action<LogEntry>? MainThreadHook;

    /// <summary>Hears every message, on the thread that logged it. What a hook logs does not reach the hooks.</summary>
    public static event Action<LogEntry>? AnyThreadHook;

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) =>
        Write(new LogEntry(LogKind.Error, message, new StackTrace(skipFrames: 1, fNeedFileInfo: true).ToString()));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogKind.Exception, Describe(exception), StackOf(exception)));

    internal static void Open(IHost host) =>
        output = new Output(host, new BoundedFile(Path.Combine(host.DataFolder, FileName), MaxFileBytes));

    private static void Write(LogEntry entry)
    {
        output?.Write(entry);
        if (insideHook)
            return;

        insideHook = true;
        Guard.Run(entry, CallHooks);
        insideHook = false;
    }

    private static string Describe(Exception exception) => $"{exception.GetType().Name}: {exception.Message}";

    /// <summary>The exception's stack, then each cause under a heading of its own and with its own stack.</summary>
    private static string StackOf(Exception exception) => string.Join(
        '\n',
        [
            exception.StackTrace ?? "",
            .. CausesOf(exception).Select(cause =>
                // Its message may have come from outside as well, and here it is a line of the stack.
                $"Caused by {LogText.Escape(Describe(cause), LogEntry.MostCharacters / 2)}\n{StackOf(cause)}"),
        ]);

    private static IEnumerable<Exception> CausesOf(Exception exception) =>
        exception is AggregateException all ? all.InnerExceptions
        : exception.InnerException is { } inner ? [inner]
        : [];

    private static void CallHooks(LogEntry entry)
    {
        if (App.IsMainThread)
            MainThreadHook?.Invoke(entry);
        AnyThreadHook?.Invoke(entry);
    }

    private sealed record Output(IHost Host, BoundedFile File)
    {
        public void Write(LogEntry entry)
        {
            Host.Show(entry);
            File.TryAppend(string.Create(CultureInfo.InvariantCulture, $"{Host.Clock.UtcNow:u} {entry}\n"));
        }
    }
}
