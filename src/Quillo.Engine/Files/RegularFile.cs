using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quillo.Engine.Files;

/// <summary>
/// Opens and reads the files that the program keeps in its folders, where anything may stand in their place: a pipe
/// that nobody writes, a link to a device, a folder, a file of any size. Opening such a thing could wait forever and
/// reading it could fill the memory, so it is refused before it is opened. Safe from any thread.
/// </summary>
public static unsafe partial class RegularFile
{
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;

    // The system's own record of a file is smaller on every system that is told apart here.
    private const int StatusBytes = 256;

    /// <summary>
    /// Opens a file as <see cref="File.OpenHandle"/> does, or creates it as the mode says, unless what stands at the
    /// path is no regular file.
    /// </summary>
    /// <exception cref="RefusedFileException">It is a pipe, a device, a socket or a folder.</exception>
    public static SafeFileHandle Open(string path, FileMode mode, FileAccess access, FileShare share)
    {
        if (TypeOf(path) is { } type and not Regular)
            throw new RefusedFileException($"it is {Describe(type)}, not a regular file");
        return File.OpenHandle(path, mode, access, share);
    }

    /// <summary>
    /// As <see cref="Open"/>, but what stands in the way is first set aside, so that the program can go on with a
    /// regular file. The note is one plain line that says what was moved where, or null when nothing was.
    /// </summary>
    public static SafeFileHandle OpenSettingAside(
        string path, FileMode mode, FileAccess access, FileShare share, out string? note)
    {
        try
        {
            note = null;
            return Open(path, mode, access, share);
        }
        catch (RefusedFileException refusal)
        {
            var aside = SetAside(path);
            note = $"{Path.GetFileName(path)} was set aside as {Path.GetFileName(aside)}: {refusal.Message}.";
            return File.OpenHandle(path, mode, access, share);
        }
    }

    /// <summary>The whole of a regular file.</summary>
    /// <exception cref="RefusedFileException">It is no regular file, or it holds more than the given bytes.</exception>
    public static byte[] ReadAll(string path, int maxBytes)
    {
        using var handle = Open(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var length = RandomAccess.GetLength(handle);
        if (length > maxBytes)
        {
            throw new RefusedFileException(
                string.Create(CultureInfo.InvariantCulture, $"it holds {length} bytes, more than {Size(maxBytes)}"));
        }

        var content = new byte[length];
        var read = 0;
        while (read < content.Length && RandomAccess.Read(handle, content.AsSpan(read), read) is var more and > 0)
            read += more;
        return read == content.Length ? content : content[..read];
    }

    /// <summary>As <see cref="ReadAll"/>, as text in UTF-8 or in the encoding that its byte order mark names.</summary>
    /// <inheritdoc cref="ReadAll"/>
    public static string ReadAllText(string path, int maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAll(path, maxBytes)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Moves whatever stands at the path to the first free name beside it, and answers that name.</summary>
    public static string SetAside(string path)
    {
        var extension = Path.GetExtension(path);
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $".aside-{number}{extension}"))
            .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);

        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    private static string Size(int bytes) => bytes % (1 << 20) == 0
        ? string.Create(CultureInfo.InvariantCulture, $"{bytes >> 20} MiB")
        : string.Create(CultureInfo.InvariantCulture, $"{bytes} bytes");

    private static string Describe(int type) => type switch
    {
        0x1000 => "a pipe",
        0x2000 or 0x6000 => "a device",
        0x4000 => "a folder",
        0xC000 => "a socket",
        _ => "something else",
    };

    /// <summary>
    /// The kind of what stands at the path, links followed; null when nothing does, or where the kind cannot be told
    /// (where no pipe has a path of its own).
    /// </summary>
    private static int? TypeOf(string path)
    {
        if (ModeOffset is not { } offset)
            return null;

        var status = stackalloc byte[StatusBytes];
        return stat(path, status) == 0 ? *(ushort*)(status + offset) & TypeMask : null;
    }

    /// <summary>Where the kind and permissions of a file lie in the system's record of it.</summary>
    private static int? ModeOffset =>
        OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 24
        : OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? 16
        : OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? 4
        : null;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat(string path, byte* status);
}
