namespace Quillo.Utility.Waypoints;

// The way along one part of the path, from a waypoint to the next.
public partial class WaypointsMover
{
    // A path of no length would otherwise be lapped for ever within one step.
    private const int MaxWaypointsPerStep = 64;
    private const float LookAhead = 0.01f;

    private Vector2 startScale;
    private float partLength;

    /// <summary>The share of the part that lay behind at <see cref="pathPartStartTime"/>.</summary>
    private float startProgress;

    private double pathPartStartTime;
    private float pathPartAllTime = float.PositiveInfinity;

    /// <summary>How long ago the last part ended; the next one gets that as a head start.</summary>
    private float nextPartTime;

    private double TravelTime => isPaused ? pauseTime : Now;

    private float Elapsed => (float)(TravelTime - pathPartStartTime);

    // A part that a pause holds back stands at its start until its time comes.
    private float Progress =>
        pathPartAllTime > 0 ? startProgress + Math.Max(Elapsed, 0) / pathPartAllTime : float.PositiveInfinity;

    private void StartPart()
    {
        Route.StartNextPart(this, previousTargetIndex, targetIndex, isForwardDirection);
        partLength = Route.GetLength(this, previousTargetIndex, targetIndex, isForwardDirection);
        pathPartAllTime = PartTimeAt(speed);
        pathPartStartTime = TravelTime - nextPartTime;
        (startProgress, nextPartTime) = (0, 0);
    }

    private void UpdateSpeed(float newSpeed)
    {
        // A part that a pause still holds back keeps its start; one under way keeps the share behind it.
        if (Elapsed >= 0)
            (startProgress, pathPartStartTime) = (Math.Min(Progress, 1), TravelTime);
        pathPartAllTime = PartTimeAt(newSpeed);
    }

    private float PartTimeAt(float unitsPerSecond) =>
        unitsPerSecond > 0 ? partLength / unitsPerSecond : float.PositiveInfinity;

    /// <summary>Takes the first step from a standstill; at the start of a run, already facing its way.</summary>
    private void SetOff()
    {
        Travel();
        if (!IsMoving || passedWaypointsCount != 1 || !alignToDirection)
            return;

        direction = (Route.GetPoint(this, Math.Min(Progress + LookAhead, 1)) - tf.Position).UnitOrZero();
        Align();
    }

    private void Travel()
    {
        for (var passed = 0; IsMoving && Progress > 1; passed++)
        {
            if (passed == MaxWaypointsPerStep)
            {
                pathPartStartTime = TravelTime;
                return;
            }

            StepTo(1);
            nextPartTime = Elapsed - (1 - startProgress) * pathPartAllTime;
            ReachWaypoint();
        }

        if (IsMoving)
            StepTo(Progress);
    }

    private void StepTo(float fraction)
    {
        var point = Route.GetPoint(this, fraction);
        direction = (point - tf.Position).UnitOrZero();
        UpdatePoint(point);
    }

    private void Align()
    {
        if (!alignToDirection || direction == Vector3.Zero)
            return;

        var angle = Vectors.DegreesBetween(Vector3.UnitX, direction with { Z = 0 });
        SetRotationAngle((direction.Y > 0 ? angle : -angle) + rotationOffset);
    }

    private void Flip()
    {
        if (useFlipX && FacesAway(tf.LocalScale.X, direction.X, startScale.X))
            tf.LocalScale *= new Vector3(-1, 1, 0);
        if (useFlipY && FacesAway(tf.LocalScale.Y, direction.Y, startScale.Y))
            tf.LocalScale *= new Vector3(1, -1, 0);

        static bool FacesAway(float scale, float heading, float start) => scale * heading * (start < 0 ? -1 : 1) < 0;
    }
}
