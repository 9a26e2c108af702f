namespace Quillo.Engine.Preferences;

/// <summary>
/// Keeps a second copy of the program out of the data folder, where the two would overwrite each other's progress.
/// The operating system lets go of the lock when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly IDisposable file;

    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            file = RegularFile.OpenSettingAside(
                path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, out var note);
            SetAside = note;
        }
        catch (IOException exception) when (exception.HResult is LockedOnLinux or LockedOnMacOS or LockedOnWindows)
        {
            throw new DataFolderException($"Another copy is already running on the data folder {folder}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {folder} cannot be used: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// What stood in place of the lock file and was moved out of its way, in a line for the log, which is not open
    /// yet when the lock is taken; null when nothing was.
    /// </summary>
    public string? SetAside { get; }

    public void Dispose() => file.Dispose();
}
