namespace Quillo.Utility.Waypoints;

/// <summary>A way through waypoints, straight or curved, that any number of movers can travel at once.</summary>
public partial class Path : Component, IDebugDrawer
{
    private const float MarkerRadius = 0.08f;

    /// <summary>For each waypoint, in its own space, the handle of the curve that leaves it.</summary>
    public List<Vector3> bezierPoints = [];

    public List<Transform> waypoints = [];
    public bool isCurved;

    /// <summary>How many segments stand in for each curve.</summary>
    public int linesCount = 25;

    /// <summary>The colour of the debug drawing.</summary>
    public Color color = Color.White;

    public bool isClosed;

    public int waypointsCount => waypoints.Count;

    /// <summary>The handle of the curve that leaves a waypoint.</summary>
    public Vector3 GetHandle1(int index) => waypoints[index].ToWorld(bezierPoints[index]);

    /// <summary>The handle of the curve that arrives at a waypoint, opposite the first.</summary>
    public Vector3 GetHandle2(int index) => 2 * waypoints[index].Position - GetHandle1(index);

    [Unreached]
    public void SetHandle1(int index, Vector3 position) => bezierPoints[index] = waypoints[index].ToLocal(position);

    /// <summary>The waypoint's index, or 0 when it is not on the path.</summary>
    public int GetIndex(Transform? waypoint) => waypoint is null ? 0 : Math.Max(waypoints.IndexOf(waypoint), 0);

    public bool HasDelay(int index) => waypoints[index].Owner.Find<DelayWaypoint>() is not null;

    public float GetDelay(int index) => waypoints[index].Owner.Require<DelayWaypoint>().duration;

    /// <summary>The whole path as one line.</summary>
    public List<Vector3> GetPoints()
    {
        if (waypoints is [])
            return [];

        List<Vector3> points = [waypoints[0].Position];
        for (var from = 0; from < (isClosed ? waypointsCount : waypointsCount - 1); from++)
        {
            var to = (from + 1) % waypointsCount;
            if (isCurved)
                points.AddRange(CurveBetween(from, to).Skip(1));
            else
                points.Add(waypoints[to].Position);
        }

        return points;
    }

    public void DrawDebug()
    {
        DebugDrawing.Line(color, [.. GetPoints()]);
        foreach (var waypoint in waypoints)
            DebugDrawing.Circle(color, waypoint.Position, MarkerRadius);
    }

    private List<Vector3> CurveBetween(int from, int to) => BezierApproximation.GetLines(
        waypoints[from].Position, GetHandle1(from), waypoints[to].Position, GetHandle2(to), linesCount);
}
