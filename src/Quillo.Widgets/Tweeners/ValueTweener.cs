namespace Quillo.Widgets;

/// <summary>A tweener that takes one value of its object between two ends.</summary>
public abstract class ValueTweener<T>(Func<T, T, float, T> blend, T from, T to) : Tweener
{
    public T From { get; set; } = from;

    public T To { get; set; } = to;

    /// <summary>The value as the object has it now.</summary>
    public abstract T Value { get; set; }

    /// <summary>Plays from the present value to a new end; with no duration, jumps there.</summary>
    public void PlayTo(T end, float duration)
    {
        (From, To, Duration) = (Value, end, duration);
        if (duration > 0)
            Restart();
        else
            SkipToEnd();
    }

    protected override void Apply(float amount, bool finished) => Value = blend(From, To, amount);
}
