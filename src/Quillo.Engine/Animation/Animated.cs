namespace Quillo.Engine.Animation;

/// <summary>A component that poses objects each frame while it is live, after the tweens.</summary>
public abstract class Animated : Component
{
    private static readonly PerLaunch<LiveList<Animated>> live = new(() => new LiveList<Animated>());

    private protected Animated()
    {
    }

    /// <summary>Keeps it running while the game's time is slowed or stopped.</summary>
    public bool UsesRealTime { get; set; }

    internal static void AdvanceAll() => live.Value.ForEach(static animated =>
        animated.Advance(animated.UsesRealTime ? Clock.UnscaledDelta : Clock.Delta));

    private protected abstract void Advance(float seconds);

    private protected override void OnLiveChanged()
    {
        if (IsLive)
            live.Value.Add(this);
        else
            live.Value.Remove(this);
    }
}
