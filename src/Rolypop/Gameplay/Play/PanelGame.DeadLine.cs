
/*
 * Measures the pile on each check and runs the countdown that ends the run. MeasurePile reports
 * whether a ball reaches either line, willDead remembers the last result, and CountDown calls
 * OnGameOver at zero. While a panel is open or queued nothing is measured, so the remaining time
 * stands still.
 */
namespace Rolypop.Gameplay;

// A run ends when the pile stays above the dead line for the whole countdown.
public sealed partial class PanelGame
{
    private float remain;

    /// <summary>The countdown runs.</summary>
    public bool willDead { get; private set; }

    /// <summary>The height of the highest centre in the pile.</summary>
    [Unreached]
    public float GetTopUnitPos() =>
        model.units.Where(ball => ball.IsInPile).Select(ball => ball.y).DefaultIfEmpty(float.MinValue).Max();

    private void CheckDead(float deltaTime)
    {
        if (panelQueue.Count > 0 || navigationController.hasOpenedPanel)
            return;

        var (isOverLine, isInDanger) = MeasurePile();
        // Refilled only when the pile first crosses the line; refilling on each check would keep
        // the countdown from ever reaching zero.
        if (isOverLine && !willDead)
            remain = env.deadCountDown;
        if (!isOverLine && willDead)
            lblCountdown.Text = "";

        willDead = isOverLine;
        // The danger line gives way to the dead line, so the two are not requested together.
        env.ToggleDeadLine(enabled: isOverLine, isDanger: isInDanger && !isOverLine);
        if (willDead)
            CountDown(deltaTime);
    }

    private (bool IsOverLine, bool IsInDanger) MeasurePile()
    {
        var (isOverLine, isInDanger) = (false, false);
        foreach (var ball in model.units)
        {
            // Balls outside the pile are ignored, so one that is still falling past the lines
            // starts nothing.
            isOverLine |= ball.IsInPile && !env.IsSafe(ball);
            isInDanger |= ball.IsInPile && env.IsDanger(ball);
        }

        return (isOverLine, isInDanger);
    }

    private void CountDown(float deltaTime)
    {
        // The clamp makes the exact comparison with 0 work: 0.01 left minus 0.02 gives 0, not
        // -0.01.
        remain = Math.Max(0, remain - deltaTime);
        isDead = remain == 0;
        lblCountdown.Text = isDead ? "" : PlainText.WithDecimals(remain, 2);
        if (isDead)
            OnGameOver();
    }
}
