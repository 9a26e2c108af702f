namespace Quillo.Infrastructure;

/// <summary>Writes a file whole or not at all, so that a crash or a full disk never leaves half of one.</summary>
public static class WholeFile
{
    /// <summary>Replaces the file at a full path, whose folder must exist. Safe from any thread.</summary>
    /// <exception cref="IOException">The disk refused; whatever was at the path is still there.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = $"{path}.{Path.GetRandomFileName()}.part";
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
}
