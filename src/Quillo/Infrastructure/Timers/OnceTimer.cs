/*
 * Ends itself in the step that passes the delay, so later updates answer false until a reset.
 */
namespace Quillo.Infrastructure.Timers;

/// <summary>Fires once, after its delay.</summary>
[Unreached]
public sealed class OnceTimer(float delay) : TimerBase(delay)
{
    public override bool Update(float deltaTime)
    {
        if (!CountPastDelay(deltaTime))
            return false;

        Kill();
        return true;
    }
}
