namespace Quillo.Engine.Animation;

/// <summary>An animation: tracks of keyed values, and cues. It holds no progress, so players may share it.</summary>
/// <example>
/// <code>
/// new Clip("rise")
///     .Scale(label, (0, 0), (0.2f, 1, Ease.BackOut))
///     .MoveY("Body", (0, 0), (0.8f, 120, Ease.QuadOut));
/// </code>
/// </example>
public sealed partial class Clip(string name, ClipWrap wrap = ClipWrap.Once)
{
    private readonly List<Func<SceneObject, Poser>> tracks = [];

    public string Name => name;

    public ClipWrap Wrap => wrap;

    /// <summary>In seconds: up to the last key or cue.</summary>
    public float Length { get; private set; }

    /// <summary>In the order of their times.</summary>
    internal List<(float Time, Action Call)> Cues { get; } = [];

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    /// <summary>Calls back whenever playback passes a time, in either direction: for a sound, say.</summary>
    public Clip Cue(float time, Action call)
    {
        Cues.Insert(Cues.FindLastIndex(cue => cue.Time <= time) + 1, (time, call));
        return Lasting(time);
    }

    /// <summary>Animates a value that can also be read, and so be blended into by an animator's transition.</summary>
    public Clip Track<T, TValue>(
        TrackTarget target,
        Func<T, TValue> get,
        Action<T, TValue> set,
        Func<TValue, TValue, float, TValue> blend,
        params TrackKey<TValue>[] keys)
        where T : class => Add(target.ComponentFor<T>, get, set, blend, keys);

    public override string ToString() => name;

    /// <summary>Finds the tracks' targets below a root.</summary>
    internal Poser BindTo(SceneObject root)
    {
        var posers = tracks.ConvertAll(track => track(root));
        return (time, weight) =>
        {
            foreach (var pose in posers)
                pose(time, weight);
        };
    }

    private static TValue ValueAt<TValue>(
        TrackKey<TValue>[] keys, float time, Func<TValue, TValue, float, TValue>? blend)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length || blend is null)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    private Clip Add<T, TValue>(
        Func<SceneObject, T> find,
        Func<T, TValue>? get,
        Action<T, TValue> set,
        Func<TValue, TValue, float, TValue>? blend,
        TrackKey<TValue>[] keys)
    {
        TrackKey<TValue>[] ordered = [.. keys.OrderBy(key => key.Time)];
        tracks.Add(root =>
        {
            var target = find(root);
            return (time, weight) =>
            {
                var value = ValueAt(ordered, time, blend);
                if (weight < 1 && get is not null && blend is not null)
                    value = blend(get(target), value, weight);
                set(target, value);
            };
        });
        return Lasting(ordered[^1].Time);
    }
}
