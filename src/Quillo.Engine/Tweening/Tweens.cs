namespace Quillo.Engine.Tweening;

/// <summary>Every playing tween. A tween's callback may make and kill tweens freely.</summary>
public static class Tweens
{
    private static readonly LiveList<Tween> playing = new();

    static Tweens() => ProcessState.OnReset(playing.Clear);

    /// <summary>How many tweens play; a timeline counts as one.</summary>
    public static int Count => playing.Count;

    public static void KillAll() => playing.ForEach(static tween => tween.Kill());

    /// <summary>Kills the tweens of a target, and the timelines that hold one.</summary>
    public static void KillAllOf(object target) => playing.ForEach(tween =>
    {
        if (tween.Involves(target))
            tween.Kill();
    });

    internal static void Add(Tween tween) => playing.Add(tween);

    internal static void Remove(Tween tween) => playing.Remove(tween);

    internal static void Step() => playing.ForEach(static tween => tween.Step());
}
