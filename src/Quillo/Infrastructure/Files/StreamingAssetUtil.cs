using System.Text;

namespace Quillo.Infrastructure;

/// <summary>
/// Files in the data folder, and the files shipped with the program, which are read through a copy kept at the same
/// relative path in that folder. A failed write or a failed read of a shipped file is reported, never thrown.
/// </summary>
public static class StreamingAssetUtil
{
    [Flags]
    public enum LocationType
    {
        None = 0,
        PersistentData = 1,
        StreamingAssets = 2,
    }

    /// <summary>
    /// The content of a shipped file, or null when it cannot be read.
    /// </summary>
    /// <param name="clean">
    /// Reads the shipped file even when there is a copy. Needed for anything that an update may change.
    /// </param>
    public static byte[]? ReadBytes(string filepath, bool clean = false) =>
        !clean && IsExists(filepath) ? ReadCopy(filepath) : Fetch(filepath).Content;

    /// <summary><inheritdoc cref="ReadBytes" path="/summary/node()"/></summary>
    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string filepath, bool clean = false)
    {
        if (ReadBytes(filepath, clean) is not { } content)
            return null;

        using var reader = new StreamReader(new MemoryStream(content));
        return reader.ReadToEnd();
    }

    /// <summary>Replaces a file in the data folder and answers its full path, also when the write failed.</summary>
    public static string WriteBytes(string filepath, byte[] content)
    {
        var path = PersistentPath(filepath);
        WholeFile.TryWrite(path, content);
        return path;
    }

    /// <summary><inheritdoc cref="WriteBytes" path="/summary/node()"/></summary>
    /// <inheritdoc cref="WriteBytes"/>
    public static string WriteText(string filepath, string content) =>
        WriteBytes(filepath, Encoding.UTF8.GetBytes(content));

    public static void RemoveFile(string filepath)
    {
        if (IsExists(filepath))
            File.Delete(PersistentPath(filepath));
    }

    /// <summary>
    /// Deletes the files directly inside a folder, which must exist.
    /// </summary>
    public static void RemoveFiles(string path) => Array.ForEach(Directory.GetFiles(PersistentPath(path)), File.Delete);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(PersistentPath(path));

    /// <summary>Only the data folder is probed.</summary>
    public static LocationType GetLocations(string path) =>
        File.Exists(PersistentPath(path)) ? LocationType.PersistentData : LocationType.None;

    public static bool IsExists(string path) => GetLocations(path) != LocationType.None;

    internal static string PersistentPath(string path) => Path.Combine(App.Host.DataFolder, path);

    internal static string StreamingPath(string path) => Path.Combine(App.Host.AssetFolder, path);

    /// <summary>
    /// Reads a shipped file and renews its copy. When it cannot be read, no copy stays behind.
    /// </summary>
    internal static (byte[]? Content, bool IsCopied) Fetch(string filepath)
    {
        try
        {
            // An absolute path names the same file in both places, which must not be taken for a stale copy.
            if (!Path.IsPathRooted(filepath))
                RemoveFile(filepath);

            var content = File.ReadAllBytes(StreamingPath(filepath));
            return (content, WholeFile.TryWrite(PersistentPath(filepath), content, createFolder: true));
        }
        catch (Exception failure) when (FileFailure.Covers(failure))
        {
            FileFailure.Report(failure);
            return (null, false);
        }
    }

    // A copy that cannot be read now is left as it is: it may have been written here and be the only one.
    private static byte[]? ReadCopy(string filepath)
    {
        try
        {
            return File.ReadAllBytes(PersistentPath(filepath));
        }
        catch (Exception failure) when (FileFailure.Covers(failure))
        {
            FileFailure.Report(failure);
            return null;
        }
    }
}
