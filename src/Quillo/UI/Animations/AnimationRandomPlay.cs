/*
 * Each ending of the clip schedules the next play. TakeOver makes the state play once and hooks
 * its end to OnEnd, which either runs the clip backwards or waits a random time through PlayAfter.
 * OnDisable cancels the wait and gives the state back its clip's wrap mode.
 */
namespace Quillo.UI;

/// <summary>
/// Replays a player's default clip after random pauses; a ping-pong clip goes there and back each time.
/// </summary>
public class AnimationRandomPlay : Behaviour
{
    public required ClipPlayer anim;

    /// <summary>The player's default clip, unless set.</summary>
    public Clip? clip;

    public bool autoStart = true;
    public float startDelayRangeMin;
    public float startDelayRangeMax;
    public float delayRangeMin = 2;
    public float delayRangeMax = 5;

    private ClipWrap wrapMode;
    private int direction = 1;
    private Task? delayCall;

    private ClipState State => anim[clip?.Name];

    public void Play()
    {
        if (startDelayRangeMin > 0 || startDelayRangeMax > 0)
            PlayAfter(startDelayRangeMin, startDelayRangeMax);
        else
            anim.Play();
    }

    public void OnEnd()
    {
        KillDelayCall();
        // Speed must return to 1 here, since ReversePlay leaves it at -1 and the delayed play does
        // not set it. From direction 1, the first end gives -1 and plays back at once; the second
        // gives 1 and pauses.
        if (wrapMode == ClipWrap.PingPong)
            State.Speed = direction = -direction;

        if (direction < 0)
            anim.ReversePlay();
        else if (wrapMode is ClipWrap.Once or ClipWrap.Loop or ClipWrap.PingPong)
            PlayAfter(delayRangeMin, delayRangeMax);
    }

    /// <summary>
    /// Read before TakeOver overwrites the state's wrap mode with Once.
    /// </summary>
    protected override void OnCreate() => wrapMode = State.Wrap == ClipWrap.Hold ? ClipWrap.Once : State.Wrap;

    protected override void OnEnable() => TakeOver();

    protected override void OnFirstFrame() => TakeOver();

    protected override void OnDisable()
    {
        KillDelayCall();
        (State.Ended, State.Wrap) = (null, State.Clip.Wrap);
    }

    private void TakeOver()
    {
        KillDelayCall();
        (State.Ended, State.Wrap) = (OnEnd, ClipWrap.Once);
        if (autoStart)
            Play();
    }

    private void PlayAfter(float shortest, float longest) =>
        delayCall = TaskUtil.DelayCall(MathUtil.RandomRangeFloat(shortest, longest), () => anim.Play());

    private void KillDelayCall()
    {
        delayCall?.Stop();
        delayCall = null;
    }
}
