namespace Quillo.Infrastructure.Timers;

/// <summary>
/// Fires at an interval after its delay. What a step overruns the interval by is dropped.
/// </summary>
[Unreached]
public sealed class RepeatTimer(float delay, float repeat) : TimerBase(delay)
{
    private float repeatTimer;

    public override void Reset()
    {
        base.Reset();
        repeatTimer = 0;
    }

    public override bool Update(float deltaTime)
    {
        if (!CountPastDelay(deltaTime))
            return false;

        repeatTimer += deltaTime;
        if (repeatTimer <= repeat)
            return false;

        repeatTimer = 0;
        return true;
    }
}
