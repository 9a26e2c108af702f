namespace Quillo.Engine.Tweening;

/// <summary>
/// A change over time that plays from the moment it is made. It ends without a word when it is killed or
/// its target is destroyed; only a tween that plays to its end calls back.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A number of loops that never runs out.</summary>
    public const int Forever = int.MaxValue;

    // Sixty frames of a sixtieth of a second add up to a hair less than one.
    private const double TimeSlack = 1e-5;

    private readonly int firstFrame = Clock.Frame;
    private State state;
    private float delay;
    private int loops = 1;
    private int loopsDone;
    private bool inRealTime;
    private double elapsed;
    private Action? started;
    private Action? done;

    private protected Tween() => Tweens.Add(this);

    private enum State
    {
        Waiting,
        Running,
        Done,
        Killed,
    }

    /// <summary>True until the tween has ended or been killed, also during its delay.</summary>
    public bool IsPlaying => state is State.Waiting or State.Running;

    public object? Target { get; private set; }

    /// <summary>The delay and all the loops together.</summary>
    public float TotalSeconds => delay + loops * LoopSeconds;

    internal virtual bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    private protected Ease Ease { get; private set; } = Ease.QuadOut;

    private protected abstract float LoopSeconds { get; }

    /// <summary>Replaces the default, <see cref="Ease.QuadOut"/>. A timeline leaves easing to its members.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays so many times in all, each time from the same start.</summary>
    public Tween Looped(int times)
    {
        loops = Math.Max(times, 1);
        return this;
    }

    /// <summary>Plays on however game time is scaled.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    /// <summary>Ties the tween to an object: it ends with it, and <see cref="Tweens.KillAllOf"/> finds it.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds a callback for the moment the delay is over.</summary>
    public Tween WhenStarted(Action? callback)
    {
        started += callback;
        return this;
    }

    public Tween WhenDone(Action? callback)
    {
        done += callback;
        return this;
    }

    /// <summary>Stops the tween where it is.</summary>
    public void Kill() => End(State.Killed);

    internal virtual bool Involves(object target) => ReferenceEquals(Target, target);

    internal void Step()
    {
        // The time of the frame in which the tween was made had passed before it existed.
        if (Clock.Frame > firstFrame)
            elapsed += inRealTime ? Clock.UnscaledDelta : Clock.Delta;

        try
        {
            PlayTo(elapsed);
        }
        catch
        {
            Kill();
            throw;
        }
    }

    /// <summary>Plays on to a time since the beginning of the delay, leaving out no callback on the way.</summary>
    internal void PlayTo(double time)
    {
        if (HasLostTarget)
            Kill();

        time += TimeSlack - delay;
        if (state == State.Waiting && time >= 0)
        {
            state = State.Running;
            Guard.Run(started);
        }

        while (state == State.Running && time >= (loopsDone + 1d) * LoopSeconds)
            FinishLoop();
        if (state == State.Running)
            Show((float)(time - TimeSlack - (double)loopsDone * LoopSeconds));
    }

    /// <summary>Makes a timeline's member ready for the timeline's next loop.</summary>
    internal void Rewind()
    {
        if (state == State.Killed)
            return;

        (state, loopsDone) = (State.Waiting, 0);
        ReturnToStart();
    }

    /// <summary>Shows the moment so many seconds into a loop; infinity stands for its very end.</summary>
    private protected abstract void Show(float seconds);

    private protected abstract void ReturnToStart();

    private void FinishLoop()
    {
        Show(float.PositiveInfinity);
        if (state != State.Running)
            return;

        // Loops that take no time would all fall into this frame.
        if (++loopsDone < loops && LoopSeconds > 0)
        {
            ReturnToStart();
            return;
        }

        End(State.Done);
        Guard.Run(done);
    }

    private void End(State outcome)
    {
        state = outcome;
        Tweens.Remove(this);
    }
}
