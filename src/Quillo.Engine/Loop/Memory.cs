using System.Runtime.InteropServices;

namespace Quillo.Engine.Loop;

/// <summary>The program's hold on the machine's memory.</summary>
public static class Memory
{
    // The runtime sizes its youngest generation to the processor's cache (16 MB on a 32 MB cache), and its config
    // file offers no way to shrink it. A frame allocates little, so collecting it this often costs little.
    private const long YoungBytes = 2 << 20;

    // Panels and new art leave freed room in the C library's heap; handing it back costs well under a millisecond.
    private const int FramesBetweenTrims = 600;

    private static long allocatedAtCollection;
    private static int collectionsSeen;
    private static volatile bool mustCompact;

    static Memory() => ProcessState.OnReset(() => mustCompact = false);

    /// <summary>Called once a frame: collects the youngest generation once it has grown past a few megabytes.</summary>
    public static void KeepYoungGenerationSmall()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != collectionsSeen)
            (allocatedAtCollection, collectionsSeen) = (allocated, GC.CollectionCount(0));
        else if (allocated - allocatedAtCollection > YoungBytes)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>Called once a frame: now and then returns to the system what native code has freed.</summary>
    public static void TrimNowAndThen(int frame)
    {
        if (frame % FramesBetweenTrims == 0)
            TrimNativeHeap();
    }

    /// <summary>
    /// Has <see cref="Compact"/> run once at the end of this frame, after its picture has been shown, however many
    /// times it is asked. For the end of a batch of work whose pieces end on other threads. Safe from any thread.
    /// </summary>
    public static void CompactAfterFrame() => mustCompact = true;

    /// <summary>Called once a frame, after drawing: compacts if that was asked for.</summary>
    internal static void CompactIfAsked()
    {
        if (!mustCompact)
            return;

        mustCompact = false;
        Compact();
    }

    /// <summary>
    /// Collects all garbage and returns the room to the system, at the cost of a slow frame. Call it between
    /// drawings: an atlas that was told to empty is emptied first, so that its pictures are collected too.
    /// </summary>
    public static void GiveBack()
    {
        PictureAtlas.ClearIfEvicted();
        Compact();
    }

    /// <summary>
    /// Collects all garbage and returns the room to the system. For the end of work that leaves much garbage at
    /// once: the runtime keeps the room of what it collects for the next allocations, and in a quiet moment those may
    /// not come for a long time. Safe from any thread, but it stops all of them, the main loop too, for as long as it
    /// takes; while frames run, <see cref="CompactAfterFrame"/> picks the moment.
    /// </summary>
    public static void Compact()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>
    /// Has the GNU C library map each block of a megabyte or more, such as a texture, on its own and unmap it when
    /// freed. Left to itself it raises that bound to the largest block freed, and then keeps textures' room after
    /// they are gone. Call it first thing; others lack the call.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        const int TrimThreshold = -1, MapThreshold = -3, Megabyte = 1 << 20;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var option))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)option;
        setOption(MapThreshold, Megabyte);
        setOption(TrimThreshold, Megabyte);
    }

    // The GNU C library keeps what Skia and the graphics driver have freed until it is asked; others lack the call.
    private static unsafe void TrimNativeHeap()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
