namespace Quillo.Infrastructure;

/// <summary>Trouble with a file, which is reported and never stops the program.</summary>
internal static class FileFailure
{
    public static bool Covers(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    public static void Report(Exception failure) => Log.Warning($"{failure.GetType().Name}: {failure.Message}");
}
