namespace Quillo.UI;

/// <summary>Starts several clip players, each after its own delay, and calls back when the last has ended.</summary>
public class AnimationSequence : Behaviour
{
    public enum AnimationSequenceEventType
    {
        Start,
        AtTime,
        Interval,
        Finish,
    }

    public enum AnimationSequenceEventAction
    {
        Handle,
        Sound,
    }

    /// <summary>A player and its delay. The event fields are data for the sequence's owner.</summary>
    public struct SequenceItem
    {
        public ClipPlayer anim;
        public float delay;
        [Unreached]
        public AnimationSequenceEventType eventType;
        [Unreached]
        public AnimationSequenceEventAction eventAction;
        [Unreached]
        public string? eventName;
        [Unreached]
        public string? eventSound;
        [Unreached]
        public float eventInterval;
        [Unreached]
        public float eventAtTime;

        public readonly float duration => (anim?.DefaultClip?.Length ?? 0) + delay;
    }

    public bool autoPlay = true;
    public SequenceItem[] items = [];

    // Keyed by a player's own state of its clip, since two players may share the clip itself.
    private readonly Dictionary<ClipState, Task> delays = [];
    private readonly Dictionary<ClipState, Action> events = [];

    [Unreached]
    public float duration => items.Select(item => item.duration).DefaultIfEmpty().Max();
    [Unreached]
    public bool isPlaying => Array.Exists(items, static item => item.anim.IsPlaying);

    public void Play(Action? onEnd = null)
    {
        Stop();
        if (items.Length > 0)
            AddEvent(items.MaxBy(item => item.duration).anim.DefaultState, onEnd);

        foreach (var item in items)
        {
            if (item.delay > 0)
                AddDelayPlay(item.anim, item.delay);
            else
                ShowAndPlay(item.anim);
        }
    }

    public void Stop()
    {
        foreach (var item in items)
        {
            RemoveDelayPlay(item.anim);
            RemoveEvent(item.anim.DefaultState);
            item.anim.Stop();
        }
    }

    public void AddDelayPlay(ClipPlayer anim, float delay) =>
        delays[anim.DefaultState] = TaskUtil.DelayCall(delay, () => ShowAndPlay(anim));

    public void RemoveDelayPlay(ClipPlayer anim)
    {
        if (delays.Remove(anim.DefaultState, out var pending))
            pending.Stop();
    }

    public void AddEvent(ClipState clip, Action? onEvent = null)
    {
        if (onEvent is null)
            return;

        // Added beside what else listens for the end of the clip until the event is removed, which clears them all.
        events[clip] = onEvent;
        clip.Ended += () => OnAnimationEvent(clip);
    }

    /// <summary>
    /// Forgets the callback for the end of a clip, and with it every other listener of that end.
    /// <see cref="Play"/> removes it first, by way of <see cref="Stop"/>.
    /// </summary>
    public void RemoveEvent(ClipState clip)
    {
        clip.Ended = null;
        events.Remove(clip);
    }

    public void OnAnimationEvent(ClipState clip)
    {
        if (!events.TryGetValue(clip, out var onEvent))
            return;

        // Removed first, so that a callback which plays the sequence again keeps its new event.
        RemoveEvent(clip);
        onEvent();
    }

    protected override void OnFirstFrame()
    {
        if (autoPlay)
            Play();
    }

    protected override void OnDestroy()
    {
        foreach (var pending in delays.Values)
            pending.Stop();
    }

    private static void ShowAndPlay(ClipPlayer anim)
    {
        anim.Owner.ToggleActive(true);
        anim.Play();
    }
}
