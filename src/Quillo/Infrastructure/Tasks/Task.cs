namespace Quillo.Infrastructure;

/// <summary>
/// A routine that can be stopped and paused. It outlives the scene that started it, so its owner keeps it and
/// stops it. Stopping and pausing never cut a wait short: they take effect when the routine is next resumed.
/// </summary>
public sealed class Task
{
    private readonly TaskManager.TaskState task;

    /// <param name="autoStart">Runs the routine's first step before the constructor returns.</param>
    public Task(IEnumerator<Wait?>? routine, bool autoStart = true)
    {
        task = TaskManager.CreateTask(routine);
        task.Finished += TaskFinished;
        if (autoStart)
            Start();
    }

    /// <param name="manual">True when the task was stopped, false when its routine ran to the end.</param>
    public delegate void FinishedHandler(bool manual);

    /// <summary>Raised once after the last step, unless a step throws.</summary>
    public event FinishedHandler? Finished;

    public bool Running => task.Running;

    [Unreached]
    public bool Paused => task.Paused;

    public void Start() => task.Start();

    public void Stop() => task.Stop();

    public void Pause() => task.Pause();

    [Unreached]
    public void Unpause() => task.Unpause();

    private void TaskFinished(bool manual) => Finished?.Invoke(manual);
}
