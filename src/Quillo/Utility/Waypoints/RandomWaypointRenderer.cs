namespace Quillo.Utility.Waypoints;

/// <summary>
/// Shows the ellipse of the random waypoint on its object, with the line on the same object.
/// </summary>
[Unreached]
public class RandomWaypointRenderer : Component
{
    protected override void OnCreate()
    {
        var lineRenderer = Owner.Require<PolylineRenderer>();
        lineRenderer.SortingOrder = PathRenderer.SortingOrder;
        lineRenderer.Points = Owner.Require<RandomWaypoint>().GetEllipsePoints();
    }
}
