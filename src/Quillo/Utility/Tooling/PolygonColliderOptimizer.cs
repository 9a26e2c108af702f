using Quillo.Utility.Inspector;

namespace Quillo.Utility.Tooling;

/// <summary>
/// Keeps what a tool needs to simplify a collider with <see cref="ShapeOptimizationHelper"/>. It does nothing in play.
/// </summary>
[Unreached]
public class PolygonColliderOptimizer : Component
{
    public PolygonCollider? coll;

    /// <summary>The outlines as they were before any simplifying.</summary>
    public List<Vector2List> paths = [];

    public double tolerance;
}
