namespace Quillo.Utility.Waypoints;

/// <summary>
/// Shows the path on its object, as it lies when created, with the line on the same object.
/// </summary>
public class PathRenderer : Component
{
    internal const int SortingOrder = 10;

    protected override void OnCreate()
    {
        var lineRenderer = Owner.Require<PolylineRenderer>();
        lineRenderer.SortingOrder = SortingOrder;
        lineRenderer.Points = [.. Owner.Require<Path>().GetPoints()];
    }
}
