/*
 * Lets the base class count the delay, then measures its own firing span.
 */
namespace Quillo.Infrastructure.Timers;

/// <summary>Fires in every step for a while after its delay.</summary>
[Unreached]
public sealed class DurationTimer(float delay, float duration) : TimerBase(delay)
{
    private float durationTimer;

    public override void Reset()
    {
        base.Reset();
        durationTimer = 0;
    }

    public override bool Update(float deltaTime)
    {
        if (!CountPastDelay(deltaTime))
            return false;

        // With delay 1, duration 1 and steps of 0.5, steps three and four fire and the fifth ends
        // the timer without firing.
        durationTimer += deltaTime;
        if (durationTimer > duration)
            Kill();
        return !isOver;
    }
}
