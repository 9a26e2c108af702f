using System.Text.RegularExpressions;

namespace Quillo.Infrastructure;

/// <summary>
/// Writes a file whole or not at all, so that a crash or a full disk never leaves half of one. A kill may still
/// leave the draft, which the next launch removes.
/// </summary>
public static partial class WholeFile
{
    private const string DraftEnding = ".part";

    /// <summary>Replaces the file at a full path, whose folder must exist. Safe from any thread.</summary>
    /// <exception cref="IOException">The disk refused; whatever was at the path is still there.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = $"{path}.{Path.GetRandomFileName()}{DraftEnding}";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>As <see cref="Write"/>, but a failure is reported and answered with false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content, bool createFolder = false)
    {
        try
        {
            if (createFolder)
                new FileInfo(path).Directory?.Create();
            Write(path, content);
            return true;
        }
        catch (Exception failure) when (FileFailure.Covers(failure))
        {
            FileFailure.Report(failure);
            return false;
        }
    }

    /// <summary>
    /// Deletes the drafts that writes into a folder left when they were cut short, and nothing else. Only run it
    /// while nothing writes there.
    /// </summary>
    public static void RemoveDrafts(string folder)
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(folder, "*" + DraftEnding).Where(IsDraft))
                File.Delete(draft);
        }
        catch (Exception failure) when (FileFailure.Covers(failure))
        {
            FileFailure.Report(failure);
        }
    }

    /// <summary>A draft is named by its file, then by a random name that the runtime made, then the ending.</summary>
    private static bool IsDraft(string path) => DraftName().IsMatch(Path.GetFileName(path));

    [GeneratedRegex(@"\A.+\.[a-z0-9]{8}\.[a-z0-9]{3}\.part\z")]
    private static partial Regex DraftName();
}
