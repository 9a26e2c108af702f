/*
 * Keeps the running routines in one shared list and resumes them in two passes, which
 * WaitsForEndOfFrame divides between them.
 */
namespace Quillo.Engine.Loop;

/// <summary>Every running routine, resumed in the order in which they started.</summary>
internal static class Routines
{
    private static readonly LiveList<Routine> running = new();

    static Routines() => ProcessState.OnReset(running.Clear);

    public static void Add(Routine routine) => running.Add(routine);

    public static void Remove(Routine routine) => running.Remove(routine);

    public static void Resume() => running.ForEach(static routine =>
    {
        // Read at each routine's turn, not when the pass starts, so a change made earlier in the
        // pass counts.
        if (!routine.WaitsForEndOfFrame)
            routine.Resume();
    });

    public static void ResumeAtEndOfFrame() => running.ForEach(static routine =>
    {
        if (routine.WaitsForEndOfFrame)
            routine.Resume();
    });
}
