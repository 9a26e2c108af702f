/*
 * Takes over the repeating of a tweener. OnCreate remembers its style and delay, makes it play
 * once and starts it forward. Each finish then reaches OnEnd, which plays it backward at once or
 * schedules Replay after a random pause.
 */
namespace Quillo.UI;

/// <summary>
/// Replays a tweener after random pauses. A ping-pong goes there and back between two pauses.
/// </summary>
[Unreached]
public sealed class UITweenRandomPlay : Component
{
    public required Tweener tween;
    public float delayRangeMin = 2;
    public float delayRangeMax = 5;

    private TweenStyle style;
    private float delay;
    private int direction = 1;
    private Task? delayCall;

    public void KillDelayCall()
    {
        delayCall?.Stop();
        delayCall = null;
    }

    public void OnEnd()
    {
        if (IsDestroyed || tween.IsDestroyed)
            return;

        KillDelayCall();
        tween.Delay = delay;
        // For a ping-pong, 1 becomes -1 and plays back, then -1 becomes 1 and pauses. Other styles
        // stay at 1.
        direction = style == TweenStyle.PingPong ? -direction : 1;
        if (direction < 0)
            tween.PlayBackward();
        else
            delayCall = TaskUtil.DelayCall(MathUtil.RandomRangeFloat(delayRangeMin, delayRangeMax), Replay);
    }

    protected override void OnCreate()
    {
        (style, delay) = (tween.Style, tween.Delay);
        tween.Style = TweenStyle.Once;
        tween.Finished.Add(OnEnd);
        tween.PlayForward();
    }

    protected override void OnDestroy() => KillDelayCall();

    private void Replay()
    {
        if (tween.IsAlive())
            tween.Restart();
    }
}
