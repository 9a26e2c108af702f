namespace Quillo.Engine.Loop;

/// <summary>
/// A procedure run a step at a time, which ends at the latest when its object is switched off or destroyed.
/// Another routine may hand it over as a wait, to go on when it has ended.
/// </summary>
public sealed class Routine : PolledWait
{
    // Sixty frames of a sixtieth of a second add up to a hair less than one.
    private const double TimeSlack = 1e-5;

    private readonly Behaviour owner;
    private readonly IEnumerator<Wait?> steps;
    private Wait? wait;
    private double deadline;
    private int waitingSinceFrame;

    internal Routine(Behaviour owner, IEnumerator<Wait?> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => wait == EndOfFrame;

    public override bool KeepWaiting() => IsRunning;

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        owner.Forget(this);
        Routines.Remove(this);
    }

    /// <summary>Runs the next step if the wait is over. A step that throws is logged and ends the routine.</summary>
    internal void Resume(bool first = false)
    {
        try
        {
            if (first || WaitIsOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool WaitIsOver() => WaitsForEndOfFrame || (Clock.Frame > waitingSinceFrame && wait switch
    {
        TimedWait timed => timed.Now + TimeSlack >= deadline,
        PolledWait polled => !polled.KeepWaiting(),
        _ => true,
    });

    private void RunToNextWait()
    {
        do
        {
            if (!IsRunning || !steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
        }
        while (wait is PolledWait polled && !polled.KeepWaiting());

        waitingSinceFrame = Clock.Frame;
        if (wait is TimedWait timed)
            deadline = timed.Now + timed.Duration;
    }
}
