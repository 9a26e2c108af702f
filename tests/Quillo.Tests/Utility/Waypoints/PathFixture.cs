using Path = Quillo.Utility.Waypoints.Path;

namespace Quillo.Tests.Utility;

internal static class PathFixture
{
    /// <summary>An open, straight path whose handles all point one unit to the right.</summary>
    public static Path Through(params (float X, float Y)[] points)
    {
        var path = new SceneObject("Path").Add<Path>();
        foreach (var (x, y) in points)
        {
            path.waypoints.Add(path.Owner.AddChild("Waypoint").Transform);
            path.waypoints[^1].Position = new Vector3(x, y, 0);
            path.bezierPoints.Add(Vector3.UnitX);
        }

        return path;
    }
}
