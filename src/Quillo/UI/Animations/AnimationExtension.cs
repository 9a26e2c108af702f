namespace Quillo.UI;

/// <summary>Progress, speed and direction of a player's clips. A form without a name means the default clip.</summary>
public static class AnimationExtension
{
    [Unreached]
    public static List<string> GetAnimationNames(this ClipPlayer? anim) =>
        anim.IsAlive() ? [.. anim.States.Select(state => state.Name)] : [];

    /// <summary>From 0 to 1, within the current lap.</summary>
    [Unreached]
    public static float GetProgress(this ClipPlayer anim, string? name = null)
    {
        var progress = anim[name].Progress;
        return Math.Clamp(progress > 1 ? progress % 1 : progress, 0, 1);
    }

    [Unreached]
    public static float GetProgress(this AnimationEndListener listener, string? name = null) =>
        listener.anim?.GetProgress(name) ?? 0;

    /// <summary>Sets the speed of every clip.</summary>
    [Unreached]
    public static void SetSpeed(this ClipPlayer? anim, float speed)
    {
        foreach (var state in anim?.States ?? [])
            state.Speed = speed;
    }

    [Unreached]
    public static void SetSpeed(this ClipPlayer? anim, string? name, float speed) =>
        anim?.FindState(name)?.Speed = speed;

    [Unreached]
    public static void SetSpeed(this AnimationEndListener listener, float speed) =>
        listener.anim.SetSpeed(listener.clip?.Name, speed);

    [Unreached]
    public static void SetSpeed(this AnimationEndListener listener, string name, float speed) =>
        listener.anim.SetSpeed(name, speed);

    [Unreached]
    public static void Stop(this ClipPlayer anim, float time) => anim.Stop(null, time);

    /// <summary>
    /// Stops, so that the clip's next play goes forwards from a time.
    /// </summary>
    [Unreached]
    public static void Stop(this ClipPlayer anim, string? name, float time)
    {
        anim.Stop();
        (anim[name].Speed, anim[name].Time) = (1, time);
    }

    public static void NormalPlay(this ClipPlayer anim, float speed = 1) => anim.NormalPlay(null, speed);

    public static void NormalPlay(this ClipPlayer anim, string? name, float speed = 1)
    {
        (anim[name].Speed, anim[name].Time) = (speed, 0);
        anim.Play(name);
    }

    public static void ReversePlay(this ClipPlayer anim, string? name = null)
    {
        (anim[name].Speed, anim[name].Time) = (-1, anim[name].Length);
        anim.Play(name);
    }
}
