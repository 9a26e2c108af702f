/*
 * Blends from a start, read once at the first showing and kept for later ones, to a fixed end.
 */
namespace Quillo.Engine.Tweening;

/// <summary>Takes one value from where it stands to another.</summary>
internal sealed class ValueTween<T>(Func<T> read, Action<T> write, Func<T, T, float, T> blend, T to, float duration)
    : Tween
    where T : struct
{
    private T? from;

    private protected override float LoopSeconds => Math.Max(duration, 0);

    private protected override void Show(float seconds)
    {
        from ??= read();
        // With a duration of 0 the first branch holds at 0 seconds, so nothing is divided by zero.
        write(seconds >= duration ? to : blend(from.Value, to, Ease.At(seconds / duration)));
    }

    private protected override void ReturnToStart()
    {
        if (from is { } start)
            write(start);
    }
}
