namespace Quillo.Engine.Animation;

/// <summary>A state machine whose states play clips. It starts in its first state.</summary>
public sealed class AnimatorLayer
{
    private readonly StateAnimator animator;
    private readonly List<Node> nodes = [];
    private Node? current;
    private Link? crossing;
    private float crossingTime;

    internal AnimatorLayer(StateAnimator animator, string name)
    {
        this.animator = animator;
        Name = name;
    }

    public string Name { get; }

    public StateSnapshot Current => current?.Snapshot ?? default;

    /// <summary>The state that a transition is heading for.</summary>
    public StateSnapshot Next => crossing?.To.Snapshot ?? default;

    public bool IsInTransition => crossing is not null;

    internal IEnumerable<Clip> Clips => nodes.Select(node => node.Playback.Clip);

    /// <summary>Adds a state, named like its clip unless a name is given.</summary>
    public AnimatorLayer State(Clip clip, string? name = null)
    {
        name ??= clip.Name;
        nodes.Add(new Node(name, $"{Name}.{name}", new ClipState(clip, animator)));
        current ??= nodes[0];
        return this;
    }

    /// <summary>
    /// Blends into another state when a condition holds or, without one, when the state has run once.
    /// </summary>
    public AnimatorLayer Transition(string from, string to, float seconds = 0, Func<StateAnimator, bool>? when = null)
    {
        Require(from).Links.Add(new Link(Require(to), seconds, when));
        return this;
    }

    /// <summary>Jumps into a state, and takes its pose at once.</summary>
    public void Play(string state, float progress = 0)
    {
        (current, crossing) = (Require(state), null);
        current.Playback.Progress = progress;
        current.Playback.Pose();
    }

    internal bool Has(string state) => Find(state) is not null;

    internal void Advance(float seconds)
    {
        current?.Playback.Advance(seconds);
        if (crossing is { } link)
            Cross(link, seconds);
        else if (OpenLink() is { } opened)
            Enter(opened);
    }

    private Link? OpenLink()
    {
        for (var i = 0; i < current?.Links.Count; i++)
        {
            if (current.Links[i].When?.Invoke(animator) ?? current.Playback.Progress >= 1)
                return current.Links[i];
        }

        return null;
    }

    private void Enter(Link link)
    {
        (crossing, crossingTime) = (link, 0);
        link.To.Playback.Time = 0;
        if (link.Seconds <= 0)
            Play(link.To.Name);
    }

    private void Cross(Link link, float seconds)
    {
        crossingTime += Math.Abs(seconds);
        if (crossingTime >= link.Seconds)
            (current, crossing) = (link.To, null);
        link.To.Playback.Advance(seconds, weight: crossingTime / link.Seconds);
    }

    private Node? Find(string state) => nodes.Find(node => node.Snapshot.IsNamed(state));

    private Node Require(string state) =>
        Find(state) ?? throw new KeyNotFoundException($"The layer '{Name}' has no state '{state}'.");

    private sealed record Node(string Name, string FullPath, ClipState Playback)
    {
        public List<Link> Links { get; } = [];

        public StateSnapshot Snapshot => new(Name, FullPath, Playback.Clip, Playback.Progress, Playback.Repeats);
    }

    private sealed record Link(Node To, float Seconds, Func<StateAnimator, bool>? When);
}
