namespace Quillo.Utility.Waypoints;

/// <summary>
/// Shows the ellipse of the random waypoint on its object, with the line on the same object.
/// Nothing that this game runs uses it.
/// </summary>
public class RandomWaypointRenderer : Component
{
    protected override void OnCreate()
    {
        var lineRenderer = Owner.Require<PolylineRenderer>();
        lineRenderer.SortingOrder = PathRenderer.SortingOrder;
        lineRenderer.Points = Owner.Require<RandomWaypoint>().GetEllipsePoints();
    }
}
