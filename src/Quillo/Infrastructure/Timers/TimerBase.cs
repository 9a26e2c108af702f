namespace Quillo.Infrastructure.Timers;

/// <summary>A countdown that its owner advances every frame, asking whether it fires.</summary>
public abstract class TimerBase(float delay)
{
    private float delayTimer;

    /// <summary>Nothing that this game runs reads it.</summary>
    public bool isOver { get; protected set; }

    /// <summary>Nothing that this game runs reads it.</summary>
    public bool isPause { get; protected set; }

    /// <summary>What is left of the delay. Nothing in this game reads it.</summary>
    public float remain => isOver ? 0 : Math.Max(0, delay - delayTimer);

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    /// <summary>Nothing that this game runs calls it.</summary>
    public void Kill() => isOver = true;

    /// <summary>Nothing that this game runs calls it.</summary>
    public virtual void Reset() => (delayTimer, isOver, isPause) = (0, false, false);

    /// <summary>Advances the timer and answers whether it fires in this step. Nothing in this game calls it.</summary>
    public abstract bool Update(float deltaTime);

    /// <summary>
    /// Counts a step, unless the timer is paused or over, and answers whether the delay has passed.
    /// Nothing that this game runs calls it.
    /// </summary>
    protected bool CountPastDelay(float deltaTime)
    {
        if (isOver || isPause)
            return false;

        delayTimer += deltaTime;
        return delayTimer > delay;
    }
}
