namespace Quillo.Widgets;

/// <summary>
/// An animation that sits on its object and plays while it is enabled. It can be turned round at any moment
/// and goes back from where it is. Played once, it disables itself at the end and runs <see cref="Finished"/>.
/// </summary>
public abstract class Tweener : Behaviour
{
    private const float InstantRate = 1000;

    // Sixty steps of a sixtieth add up to a hair less than one.
    private const float ProgressSlack = 1e-5f;

    private float waited;

    public float Duration { get; set; } = 1;

    /// <summary>The wait before a play from the very start. Going back never waits.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; }

    public TweenStyle Style { get; set; }

    /// <summary>Whether to play on however game time is scaled, as menus should.</summary>
    public bool InRealTime { get; set; } = true;

    /// <summary>The share of the time that has passed, before easing. Setting it shows nothing by itself.</summary>
    public float Progress { get; set => field = Math.Clamp(value, 0, 1); }

    public bool IsReversed { get; private set; }

    /// <summary>Progress per second, negative on the way back.</summary>
    public float Rate => (IsReversed ? -1 : 1) * (Duration > 0 ? 1 / Duration : InstantRate);

    /// <summary>Runs at either end of a single play. An entry may start the tweener again.</summary>
    public CallbackList Finished { get; } = new();

    private bool IsAtEnd => IsReversed ? Progress <= ProgressSlack : Progress >= 1 - ProgressSlack;

    /// <summary>Finds or adds an object's tweener of a kind and starts it afresh: once, linear and undelayed.</summary>
    public static T StartOn<T>(SceneObject target, float duration)
        where T : Tweener, new()
    {
        var tweener = target.Find<T>() ?? target.Add(new T { Enabled = false });
        (tweener.Duration, tweener.Delay, tweener.Style, tweener.Ease) = (duration, 0, TweenStyle.Once, Ease.Linear);
        tweener.Finished.Clear();
        tweener.Progress = 0;
        tweener.PlayForward();
        return tweener;
    }

    /// <summary>Plays on towards the end from wherever the tweener stands.</summary>
    public void PlayForward() => (IsReversed, waited, Enabled) = (false, 0, true);

    public void PlayBackward() => (IsReversed, Enabled) = (true, true);

    /// <summary>Goes to the start and shows it, without starting or stopping the play.</summary>
    public void Rewind()
    {
        (Progress, IsReversed, waited) = (0, false, 0);
        Sample(0);
    }

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Shows the end and stops there, without running <see cref="Finished"/>.</summary>
    public void SkipToEnd()
    {
        (Progress, Enabled) = (1, false);
        Sample(1, finished: true);
    }

    /// <summary>Shows a moment of the play and changes nothing else.</summary>
    public void Sample(float progress, bool finished = false) => Apply(Ease.At(progress), finished);

    /// <summary>Shows the eased share of the change, which may overshoot 0 and 1.</summary>
    protected abstract void Apply(float amount, bool finished);

    // An object made late in a frame is drawn before its first update.
    protected override void OnFirstFrame() => Sample(Progress);

    protected override void OnUpdate()
    {
        var seconds = InRealTime ? Clock.UnscaledDelta : Clock.Delta;
        if (!IsReversed && Progress == 0 && waited < Delay)
        {
            waited += seconds;
            return;
        }

        Advance(Duration > 0 ? Rate * seconds : Math.Sign(Rate));
        if (Style == TweenStyle.Once && IsAtEnd)
            Finish();
        else
            Sample(Progress);
    }

    private void Advance(float step)
    {
        var reached = Progress + step;
        if (Style == TweenStyle.Once || reached is >= 0 and <= 1)
        {
            Progress = reached;
            return;
        }

        var wrapped = reached - MathF.Floor(reached);
        Progress = Style == TweenStyle.Loop ? wrapped : 1 - wrapped;
        if (Style == TweenStyle.PingPong)
            IsReversed = !IsReversed;
    }

    private void Finish()
    {
        (Progress, Enabled) = (IsReversed ? 0 : 1, false);
        Sample(Progress, finished: true);
        Finished.Run();
    }
}
