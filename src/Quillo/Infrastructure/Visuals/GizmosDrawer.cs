namespace Quillo.Infrastructure.Visuals;

/// <summary>
/// Lets any code draw with <see cref="DebugDrawing"/>. Each action runs once, in the next frame that is drawn
/// while debug drawing is on; until then it waits.
/// </summary>
[Unreached]
public class GizmosDrawer : SingletonMB<GizmosDrawer>, IDebugDrawer
{
    private readonly Queue<Action> q = new();

    public static void Enqueue(Action action) => instance.q.Enqueue(action);

    public void DrawDebug()
    {
        // An action may queue itself again, to be drawn in the next frame too.
        for (var due = q.Count; due > 0; due--)
            Guard.Run(q.Dequeue());
    }
}
