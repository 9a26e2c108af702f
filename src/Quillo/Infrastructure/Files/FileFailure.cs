namespace Quillo.Infrastructure;

/// <summary>Trouble with a file, which is reported and never stops the program.</summary>
internal static class FileFailure
{
    public static bool Covers(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    public static void Report(Exception failure)
    {
        var name = failure.GetType().Name;
        Log.Warning($"{name}: {failure.Message}");
        // The caller is in the middle of coping with one failure, and must not be handed another.
        Guard.Run(() => AnalyticControl.RecordCustomException(name, failure.Message, failure.StackTrace));
    }
}
