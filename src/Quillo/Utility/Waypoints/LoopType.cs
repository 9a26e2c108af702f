namespace Quillo.Utility.Waypoints;

/// <summary>What a <see cref="WaypointsMover"/> does at the end of its path.</summary>
public enum LoopType
{
    Once = 0,
    Loop = 1,
    PingPong = 2,
}
