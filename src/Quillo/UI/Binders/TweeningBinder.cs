namespace Quillo.UI;

/// <summary>A binder that can animate a change, for a time that may grow with its size.</summary>
public abstract class TweeningBinder<T> : DataSetter<T>
{
    public float duration = 1;

    /// <summary>The change that takes one <see cref="duration"/>; at 0 every change does.</summary>
    public float amountPerDuration;

    /// <summary>No lower bound at 0.</summary>
    public float durationMin = 0.3f;

    /// <summary>No upper bound at 0.</summary>
    public float durationMax = 2.1f;

    /// <summary>Whether the first value, which is never animated, has been shown.</summary>
    protected bool isInited;

    protected float DurationOf(float change)
    {
        var seconds = duration * (amountPerDuration > 0 ? Math.Abs(change) / amountPerDuration : 1);
        if (durationMin > 0)
            seconds = Math.Max(seconds, durationMin);
        return durationMax > 0 ? Math.Min(seconds, durationMax) : seconds;
    }
}
