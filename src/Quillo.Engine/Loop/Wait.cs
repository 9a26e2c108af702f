namespace Quillo.Engine.Loop;

/// <summary>
/// What a routine hands over to say when it goes on. A wait holds no deadline, so many routines may share one.
/// </summary>
public abstract class Wait
{
    public const Wait? NextFrame = null;

    /// <summary>After the frame has been drawn; handed over during that phase, after the next one has.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    private protected Wait()
    {
    }

    public static Wait Seconds(float seconds) => new TimedWait(seconds, inRealTime: false);

    public static Wait RealSeconds(float seconds) => new TimedWait(seconds, inRealTime: true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition);

    public static Wait Until(Func<bool> condition) => While(() => !condition());

    internal sealed class TimedWait(float seconds, bool inRealTime) : Wait
    {
        public float Duration => seconds;
        public double Now => inRealTime ? Clock.RealNow : Clock.Now;
    }

    private sealed class EndOfFrameWait : Wait;

    private sealed class ConditionWait(Func<bool> condition) : PolledWait
    {
        public override bool KeepWaiting() => condition();
    }
}
