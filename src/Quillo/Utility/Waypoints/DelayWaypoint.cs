namespace Quillo.Utility.Waypoints;

/// <summary>Makes a mover wait at the waypoint on its object.</summary>
public class DelayWaypoint : Component
{
    /// <summary>In seconds.</summary>
    public float duration;
}
