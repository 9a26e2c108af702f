namespace Quillo.Engine.Animation;

/// <summary>A track's value at a time, written <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
/// <param name="Ease">How the value gets here from the key before.</param>
public readonly record struct TrackKey<T>(float Time, T Value, Ease Ease = Ease.SineInOut)
{
    public static implicit operator TrackKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator TrackKey<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
