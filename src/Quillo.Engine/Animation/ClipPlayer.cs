namespace Quillo.Engine.Animation;

/// <summary>Plays one of its clips at a time. Being disabled stops it.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly List<ClipState> states = [];

    public ClipPlayer()
    {
    }

    /// <summary>The first clip is the default one.</summary>
    public ClipPlayer(params ReadOnlySpan<Clip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    public IReadOnlyList<ClipState> States => states;

    public Clip? DefaultClip => states.Count > 0 ? states[0].Clip : null;

    public ClipState DefaultState => this[null];

    /// <summary>Plays the default clip each time the player is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>The state that is playing.</summary>
    public ClipState? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    /// <summary>The state of a clip that the player must have; with no name, of the default clip.</summary>
    public ClipState this[string? name] =>
        FindState(name) ?? throw new KeyNotFoundException($"{this} has no clip '{name}'.");

    public void Add(Clip clip) => states.Add(new ClipState(clip, this));

    public ClipState? FindState(string? name)
    {
        foreach (var state in states)
        {
            if (name is null || state.Name == name)
                return state;
        }

        return null;
    }

    /// <summary>Plays a clip on from its state's time, and takes that pose at once.</summary>
    public void Play(string? name = null)
    {
        var state = this[name];
        if (state != Current)
            Current?.Time = 0;
        if (state is { Speed: < 0, Time: 0 })
            state.Time = state.Length;

        Current = state;
        state.Pose();
    }

    /// <summary>Rewinds every clip. The objects keep the pose they have.</summary>
    public void Stop()
    {
        Current = null;
        foreach (var state in states)
            state.Time = 0;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    private protected override void Advance(float seconds)
    {
        if (Current is not { } state || !state.Advance(seconds))
            return;

        // Stopping comes first, so that the callback may play again.
        if (!state.Repeats && state.Wrap != ClipWrap.Hold)
            (Current, state.Time) = (null, 0);
        state.Ended?.Invoke();
    }
}
