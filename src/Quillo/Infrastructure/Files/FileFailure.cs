namespace Quillo.Infrastructure;

/// <summary>Trouble with a file, which is reported and never stops the program.</summary>
internal static class FileFailure
{
    public static bool Covers(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    public static void Report(Exception failure)
    {
        var (name, message) = (failure.GetType().Name, WithoutOwnFolders(failure.Message));
        Log.Warning($"{name}: {message}");
        // The caller is in the middle of coping with one failure, and must not be handed another.
        Guard.Run(() => AnalyticControl.RecordCustomException(name, message, failure.StackTrace));
    }

    /// <summary>
    /// A file error's message names the file by its full path, which holds the player's own folder: a report names
    /// it within the data folder, or else within the home folder.
    /// </summary>
    internal static string WithoutOwnFolders(string message)
    {
        if (App.IsRunning)
            message = message.Replace(App.Host.DataFolder, "<data folder>", StringComparison.Ordinal);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 1 ? message.Replace(home, "~", StringComparison.Ordinal) : message;
    }
}
