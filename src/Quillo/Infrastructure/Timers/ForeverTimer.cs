namespace Quillo.Infrastructure.Timers;

/// <summary>Fires in every step after its delay.</summary>
[Unreached]
public sealed class ForeverTimer(float delay) : TimerBase(delay)
{
    public override bool Update(float deltaTime) => CountPastDelay(deltaTime);
}
