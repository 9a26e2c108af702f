namespace Quillo.Infrastructure.Timers;

/// <summary>A countdown that its owner advances every frame, asking whether it fires.</summary>
public abstract class TimerBase(float delay)
{
    private float delayTimer;

    [Unreached]
    public bool isOver { get; protected set; }

    [Unreached]
    public bool isPause { get; protected set; }

    /// <summary>What is left of the delay.</summary>
    [Unreached]
    public float remain => isOver ? 0 : Math.Max(0, delay - delayTimer);

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    [Unreached]
    public void Kill() => isOver = true;

    [Unreached]
    public virtual void Reset() => (delayTimer, isOver, isPause) = (0, false, false);

    /// <summary>Advances the timer and answers whether it fires in this step.</summary>
    [Unreached]
    public abstract bool Update(float deltaTime);

    /// <summary>
    /// Counts a step, unless the timer is paused or over, and answers whether the delay has passed.
    /// </summary>
    [Unreached]
    protected bool CountPastDelay(float deltaTime)
    {
        if (isOver || isPause)
            return false;

        delayTimer += deltaTime;
        return delayTimer > delay;
    }
}
