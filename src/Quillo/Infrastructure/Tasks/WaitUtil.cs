namespace Quillo.Infrastructure;

/// <summary>Waits that all routines share, so that a frequent step makes no garbage, and wait conditions.</summary>
public static partial class WaitUtil
{
    public static readonly Wait waitForEndOfFrame = Wait.EndOfFrame;
    [Unreached]
    public static readonly Wait waitForMilliseconds50 = Wait.Seconds(0.05f);
    public static readonly Wait waitForMilliseconds100 = Wait.Seconds(0.1f);
    [Unreached]
    public static readonly Wait waitForMilliseconds500 = Wait.Seconds(0.5f);
    [Unreached]
    public static readonly Wait waitForMilliseconds50RT = Wait.RealSeconds(0.05f);
    public static readonly Wait waitForMilliseconds100RT = Wait.RealSeconds(0.1f);
    [Unreached]
    public static readonly Wait waitForMilliseconds500RT = Wait.RealSeconds(0.5f);
}
