using System.Runtime.InteropServices;

namespace Quillo.Engine.Loop;

/// <summary>The program's hold on the machine's memory.</summary>
public static class Memory
{
    // The runtime sizes its youngest generation to the processor's cache (16 MB on a 32 MB cache), and its config
    // file offers no way to shrink it; a frame allocates little, so collecting it this often costs well under 1 ms.
    private const long YoungBytes = 2 << 20;

    private static long allocatedAtCollection;
    private static int collectionsSeen;

    /// <summary>Called once a frame: collects the youngest generation once it has grown past a few megabytes.</summary>
    public static void KeepYoungGenerationSmall()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != collectionsSeen)
            (allocatedAtCollection, collectionsSeen) = (allocated, GC.CollectionCount(0));
        else if (allocated - allocatedAtCollection > YoungBytes)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>Collects all garbage and returns the room to the system, at the cost of a slow frame.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    // The GNU C library keeps what Skia and the graphics driver have freed until it is asked; others lack the call.
    private static unsafe void TrimNativeHeap()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
