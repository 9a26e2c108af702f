using System.Runtime.InteropServices;

namespace Quillo.Engine.Loop;

/// <summary>The program's hold on the machine's memory.</summary>
public static class Memory
{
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
