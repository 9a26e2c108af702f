using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Quillo.Engine.Audio;

/// <summary>
/// Samples left in their file and mapped into memory, for a recording too long to be worth reading whole. The
/// system keeps the file in its cache; this program holds only the pages it has played since it last let go.
/// </summary>
internal sealed unsafe partial class MappedSamples
{
    private const int DontNeed = 4;

    private readonly MemoryMappedViewAccessor view;
    private readonly byte* start;
    private readonly long mappedBytes;
    private readonly short* first;

    /// <param name="offset">Where the samples begin in the file, in bytes.</param>
    public MappedSamples(string path, long offset, int count)
    {
        var bytes = (long)count * sizeof(short);
        using (var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read))
            view = file.CreateViewAccessor(offset, bytes, MemoryMappedFileAccess.Read);

        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        mappedBytes = view.PointerOffset + bytes;
        first = (short*)(start + view.PointerOffset);
        Length = count;
    }

    // Also runs when the constructor failed; a view that was made but never held closes itself.
    ~MappedSamples()
    {
        if (start is null)
            return;

        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
    }

    public int Length { get; }

    public ReadOnlySpan<short> Span => new(first, Length);

    /// <summary>Hands the pages read so far back to the system; what is read next comes from its cache again.</summary>
    public void LetGo()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            _ = madvise(start, (nuint)mappedBytes, DontNeed);
    }

    [LibraryImport("libc")]
    private static partial int madvise(void* address, nuint length, int advice);
}
