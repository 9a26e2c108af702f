using System.Text;

namespace Quillo.Engine.Logging;

/// <summary>
/// A text file that is only appended to. When it is full it takes the place of the one older file beside it,
/// so the two never hold much more than twice the bound. Safe from any thread.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes)
{
    // Writes what no UTF-8 file can hold, half of a surrogate pair, as a replacement character rather than throwing.
    private static readonly UTF8Encoding Lenient = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock gate = new();

    /// <summary>
    /// Answers false when the disk refuses, since a record of trouble must not cause more. What is no regular file,
    /// a pipe say, is set aside for a new file, and the log says so.
    /// </summary>
    public bool TryAppend(string text)
    {
        string? note;
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                    File.Move(path, Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
                using var handle = RegularFile.OpenSettingAside(
                    path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, out note);
                RandomAccess.Write(handle, Lenient.GetBytes(text), RandomAccess.GetLength(handle));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }

        // Outside the gate, since this may be the log's own file.
        if (note is not null)
            Log.Warning(note);
        return true;
    }
}
