/*
 * Keeps one animation going round a loop of play, completion and pause. OnCreate subscribes OnEnd
 * to the animation's onComplete, and each completion schedules the next Play through PlayAfter.
 * The pending pause is held in delayCall, which OnDestroy stops.
 */
namespace Quillo.UI.SpriteEffects;

/// <summary>Replays a sprite animation after random pauses.</summary>
public class SpriteAnimationRandomPlay : Component
{
    public required SpriteAnimation anim;
    public float startDelay;
    public float delayRangeMin = 2;
    public float delayRangeMax = 5;

    /// <summary>Hides the animation's object between plays.</summary>
    public bool disableOnEnd;

    private Task? delayCall;

    [Unreached]
    public SpriteAnimation spriteAnimation => anim;
    [Unreached]
    public SpriteRenderer? target => anim.sprTarget;

    public void Play()
    {
        KillDelayCall();
        if (disableOnEnd)
            anim.Show();
        anim.Play();
    }

    public void KillDelayCall()
    {
        delayCall?.Stop();
        delayCall = null;
    }

    public void OnEnd() => PlayAfter(MathUtil.RandomRangeFloat(delayRangeMin, delayRangeMax));

    protected override void OnCreate()
    {
        anim.onComplete += OnEnd;
        // The start delay goes through PlayAfter too, so with disableOnEnd the object stays hidden
        // until its first play.
        if (startDelay > 0)
            PlayAfter(startDelay);
        else
            Play();
    }

    protected override void OnDestroy()
    {
        KillDelayCall();
        anim.onComplete -= OnEnd;
    }

    private void PlayAfter(float pause)
    {
        if (disableOnEnd)
            anim.Hide();
        // Stopping the earlier call first keeps a single replay pending.
        KillDelayCall();
        delayCall = TaskUtil.DelayCall(pause, Play);
    }
}
