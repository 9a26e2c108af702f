namespace Quillo.Engine.Animation;

/// <summary>One player's progress through one clip.</summary>
public sealed class ClipState
{
    private readonly Component player;
    private Poser? poser;
    private bool isAtStartOfRun = true;

    // Counts the jumps in time, so that an advance notices when one of its callbacks has made one.
    private int jumps;
    private float time;

    internal ClipState(Clip clip, Component player)
    {
        Clip = clip;
        Wrap = clip.Wrap;
        this.player = player;
    }

    public Clip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;

    /// <summary>At first the clip's own.</summary>
    public ClipWrap Wrap { get; set; }

    /// <summary>Below 0 the clip plays in reverse.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>In seconds. It goes on counting through the laps of a clip that repeats.</summary>
    public float Time
    {
        get => time;
        set => (time, isAtStartOfRun, jumps) = (value, true, jumps + 1);
    }

    /// <summary>The time in lengths of the clip.</summary>
    public float Progress
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    /// <summary>
    /// Called on the last pose of each run or lap: at the length, or in reverse at 0. Callbacks added with +=
    /// all run, in the order they were added; setting it replaces them all.
    /// </summary>
    public Action? Ended { get; set; }

    public bool Repeats => Wrap is ClipWrap.Loop or ClipWrap.PingPong && Length > 0;

    private float TimeInClip => Wrap switch
    {
        _ when !Repeats => Math.Clamp(time, 0, Length),
        ClipWrap.Loop => time - Length * MathF.Floor(time / Length),
        _ => Math.Abs(float.Ieee754Remainder(time, 2 * Length)),
    };

    internal void Pose(float weight = 1) => (poser ??= Clip.BindTo(player.Owner))(TimeInClip, weight);

    /// <summary>Moves on, poses and calls the cues passed; answers whether a run or a lap has ended.</summary>
    internal bool Advance(float seconds, float weight = 1)
    {
        var (from, step) = (time, seconds * Speed);
        if (step == 0)
            return false;

        var (includesStart, jumpsBefore) = (isAtStartOfRun, jumps);
        (time, isAtStartOfRun) = (from + step, false);
        var to = time;
        Pose(weight);
        CallCues(from, to, includesStart, jumpsBefore);
        return jumps == jumpsBefore && ReachesEnd(from, to, includesStart);
    }

    private bool ReachesEnd(float from, float to, bool includesStart) => (Repeats, Forwards: Speed > 0) switch
    {
        (true, true) => MathF.Floor(to / Length) > MathF.Floor(from / Length),
        (true, false) => MathF.Ceiling(to / Length) < MathF.Ceiling(from / Length),
        (false, true) => to >= Length && (from < Length || includesStart),
        (false, false) => to <= 0 && (from > 0 || includesStart),
    };

    private void CallCues(float from, float to, bool includesStart, int jumpsBefore)
    {
        var cues = Clip.Cues;
        var direction = to >= from ? 1 : -1;
        var firstLap = Repeats ? (int)MathF.Floor(from / Length) : 0;
        var lastLap = Repeats ? (int)MathF.Floor(to / Length) : 0;
        for (var lap = firstLap; lap != lastLap + direction; lap += direction)
        {
            var isMirrored = Wrap == ClipWrap.PingPong && lap % 2 != 0;
            for (var i = 0; i < cues.Count && jumps == jumpsBefore; i++)
            {
                var cue = cues[direction > 0 != isMirrored ? i : cues.Count - 1 - i];
                var at = lap * Length + (isMirrored ? Length - cue.Time : cue.Time);

                // A turning point belongs to two laps, and is called by the forward one.
                var isShared = isMirrored && (cue.Time == 0 || cue.Time == Length);
                var isAhead = (at - from) * direction > 0 || (includesStart && at == from);
                if (!isShared && isAhead && (to - at) * direction >= 0)
                    Guard.Run(cue.Call);
            }
        }
    }
}
