namespace Quillo.Engine.Loop;

/// <summary>The program's hold on the machine's memory.</summary>
public static class Memory
{
    /// <summary>Collects all garbage and returns the room to the system. It stalls a frame: do it unseen.</summary>
    public static void GiveBack() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
