namespace Quillo.Utility.Waypoints;

// Each mover has its own points, since a random waypoint is somewhere else for each of them.
public partial class Path
{
    // Keeps the end of a curve within reach, however the lengths of its segments round.
    private const float EndMargin = 0.001f;

    private readonly Dictionary<WaypointsMover, List<Vector3>> moversParts = [];
    private readonly Dictionary<WaypointsMover, Dictionary<int, Vector3>> capturedPositions = [];

    public Vector3 GetHandle1(WaypointsMover mover, int index) => GetHandle1(index) + CapturedOffset(mover, index);

    public Vector3 GetHandle2(WaypointsMover mover, int index) => GetHandle2(index) + CapturedOffset(mover, index);

    /// <summary>Settles where a waypoint is for a mover, until it is captured again.</summary>
    public Vector3 CapturePosition(WaypointsMover mover, int index)
    {
        if (!capturedPositions.TryGetValue(mover, out var captured))
            capturedPositions[mover] = captured = [];

        var waypoint = waypoints[index];
        return captured[index] = waypoint.Owner.Find<RandomWaypoint>()?.GenerateRandomPoint() ?? waypoint.Position;
    }

    /// <summary>Lays out the way from a waypoint that the mover has captured to the next one.</summary>
    public void StartNextPart(WaypointsMover mover, int fromIndex, int toIndex, bool isForwardDirection)
    {
        CapturePosition(mover, toIndex);
        moversParts[mover] = PartBetween(mover, fromIndex, toIndex, isForwardDirection);
        ClearDestroyedMovers();
    }

    public float GetLength(WaypointsMover mover, int fromIndex, int toIndex, bool isForwardDirection) =>
        BezierApproximation.GetLength(PartBetween(mover, fromIndex, toIndex, isForwardDirection));

    /// <summary>The point at a fraction of the length of the mover's present part.</summary>
    /// <exception cref="ArgumentException">The fraction lies past the end of a curved part.</exception>
    public Vector3 GetPoint(WaypointsMover mover, float time)
    {
        var part = moversParts[mover];
        if (!isCurved)
            return Vector3.Lerp(part[0], part[^1], time);

        var remaining = (time - EndMargin) * BezierApproximation.GetLength(part);
        for (var i = 1; i < part.Count; i++)
        {
            var segment = part[i] - part[i - 1];
            if (segment.Length() >= remaining)
                return part[i - 1] + segment.UnitOrZero() * remaining;
            remaining -= segment.Length();
        }

        throw new ArgumentException(
            $"Get point error for time:{PlainText.Of(time)}, remainedLength: {PlainText.Of(remaining)}");
    }

    public void ClearDestroyedMovers()
    {
        foreach (var mover in capturedPositions.Keys.Where(mover => mover.IsDestroyed))
        {
            moversParts.Remove(mover);
            capturedPositions.Remove(mover);
        }
    }

    private Vector3 CapturedOffset(WaypointsMover mover, int index) =>
        capturedPositions[mover][index] - waypoints[index].Position;

    private List<Vector3> PartBetween(WaypointsMover mover, int from, int to, bool forward)
    {
        var (start, end) = (capturedPositions[mover][from], capturedPositions[mover][to]);
        if (!isCurved)
            return [start, end];

        var leaving = forward ? GetHandle1(mover, from) : GetHandle2(mover, from);
        var arriving = forward ? GetHandle2(mover, to) : GetHandle1(mover, to);
        return BezierApproximation.GetLines(start, leaving, end, arriving, linesCount);
    }
}
