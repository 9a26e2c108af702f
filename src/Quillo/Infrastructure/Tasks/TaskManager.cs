namespace Quillo.Infrastructure;

/// <summary>The object on which every <see cref="Task"/> runs, so that none ends with a scene.</summary>
public sealed class TaskManager : SingletonMB<TaskManager>
{
    /// <summary>Wraps a routine without starting it.</summary>
    public static TaskState CreateTask(IEnumerator<Wait?>? routine) => new(routine);

    /// <summary>Steps one routine, and looks between the steps whether it was stopped or paused.</summary>
    public sealed class TaskState(IEnumerator<Wait?>? routine)
    {
        private bool stopped;

        public event Task.FinishedHandler? Finished;

        public bool Running { get; private set; }

        public bool Paused { get; private set; }

        public void Start()
        {
            Running = true;
            instance.StartRoutine(CallWrapper());
        }

        public void Stop()
        {
            stopped = true;
            Running = false;
        }

        public void Pause() => Paused = true;

        [Unreached]
        public void Unpause() => Paused = false;

        private IEnumerator<Wait?> CallWrapper()
        {
            while (Running)
            {
                if (Paused)
                    yield return Wait.NextFrame;
                else if (routine is not null && routine.MoveNext())
                    yield return routine.Current;
                else
                    Running = false;
            }

            Finished?.Invoke(stopped);
        }
    }
}
