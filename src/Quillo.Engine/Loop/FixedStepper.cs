namespace Quillo.Engine.Loop;

/// <summary>Counts out steps of a fixed length, however long frames take.</summary>
internal sealed class FixedStepper(float step)
{
    // After a stall, catching up in full would make the next frame longer still.
    private const int MaxStepsPerFrame = 8;

    // Frames that are a whole number of steps long must not lose one to rounding.
    private const float Slack = 1e-3f;

    private float stepsOwed;

    /// <summary>How far time has come from the last step towards the next, from 0 to 1.</summary>
    public float Progress => Math.Clamp(stepsOwed, 0, 1);

    /// <summary>Lets time pass and answers how many steps are due.</summary>
    public int Advance(float seconds)
    {
        stepsOwed += seconds / step;
        var due = (int)(stepsOwed + Slack);
        stepsOwed -= due;
        return Math.Min(due, MaxStepsPerFrame);
    }
}
