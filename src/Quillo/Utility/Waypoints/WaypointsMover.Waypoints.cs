/*
 * Decides what follows an arrival. ReachWaypoint leaves at once or waits out a delay in a routine,
 * and LeaveWaypoint then ends the run, stands still or starts the next part. Until
 * TakeNextWaypoint moves it on, targetIndex is the waypoint just reached.
 */
namespace Quillo.Utility.Waypoints;

// What happens at a waypoint: waiting, turning, ending, and choosing the next.
public partial class WaypointsMover
{
    private int previousTargetIndex;
    private int targetIndex;
    private bool isForwardDirection = true;
    private int passedWaypointsCount;
    /// <summary>
    /// Kept so that Run can stop a delay left over from the run before.
    /// </summary>
    private Routine? waiting;

    /// <summary>
    /// The count tells a return to waypoint 0 from the start of a run there.
    /// </summary>
    private bool IsBackAtFirstWaypoint => IsAtFirstWaypoint() && passedWaypointsCount > 0;

    private void JumpTo(int index)
    {
        targetIndex = index;
        // The next part begins at this captured position, so it must be settled before
        // ReachWaypoint.
        tf.Position = Route.CapturePosition(this, index);
        ReachWaypoint();
    }

    private void ReachWaypoint()
    {
        if (!Route.HasDelay(targetIndex))
        {
            LeaveWaypoint();
            return;
        }

        StopRunning();
        waiting = StartRoutine(LeaveAfter(Route.GetDelay(targetIndex)));
    }

    private IEnumerator<Wait?> LeaveAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);

        // A pause that is on when the delay runs out holds the delay: the next part starts by the clock, and Resume
        // moves that start on by the whole pause.
        var heldByPause = Now - TravelTime;
        // Must precede LeaveWaypoint, which may stop the mover again.
        StartRunning();
        LeaveWaypoint();
        pathPartStartTime += heldByPause;
        SetOff();
    }

    private void LeaveWaypoint()
    {
        if (loopType == LoopType.Once && (IsAtLastWaypoint() || (Route.isClosed && IsBackAtFirstWaypoint)))
            Finish();
        else if (loopType != LoopType.Once && Route.waypointsCount == 1)
            StopRunning();
        else
            TakeNextWaypoint();
    }

    private void TakeNextWaypoint()
    {
        if (loopType == LoopType.PingPong)
            TurnAtEnds();

        previousTargetIndex = targetIndex;
        passedWaypointsCount++;
        // An open loop jumps back to the start; a closed one travels there through the modulo
        // below.
        if (loopType == LoopType.Loop && IsAtLastWaypoint())
        {
            JumpTo(0);
            return;
        }

        var count = Route.waypointsCount;
        // Adding count - 1 steps back without going negative: of 4 waypoints, 2 leads to 1 and 0
        // to 3.
        targetIndex = (targetIndex + (isForwardDirection ? 1 : count - 1)) % count;
        StartPart();
    }

    private void TurnAtEnds()
    {
        // Tested first, since the next branch also holds on a return to waypoint 0 and would keep
        // the mover going backwards.
        if (IsAtFirstWaypoint() && !isForwardDirection)
            isForwardDirection = true;
        else if (IsBackAtFirstWaypoint || IsAtLastWaypoint())
            isForwardDirection = false;
    }

    private void Finish()
    {
        // Stopping before the event lets a handler call Run without having it undone here.
        StopRunning();
        onFinished?.Invoke(this, EventArgs.Empty);
        if (destroyWhenFinished)
            Owner.Destroy();
    }
}
