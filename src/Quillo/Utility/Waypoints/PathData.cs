namespace Quillo.Utility.Waypoints;

/// <summary>A path as plain values. A mover's debug drawing shows its <see cref="drawPoints"/>.</summary>
[Serializable]
public class PathData
{
    /// <summary>Nothing in this game reads it.</summary>
    public Vector3[] waypoints = [];
    /// <summary>Nothing in this game reads it.</summary>
    public float[] delayPoints = [];
    /// <summary>Nothing in this game reads it.</summary>
    public bool[] randomPoints = [];
    /// <summary>Nothing in this game reads it.</summary>
    public bool isClosed;
    /// <summary>Nothing in this game reads it.</summary>
    public bool isCurved;
    /// <summary>Nothing in this game reads it.</summary>
    public int linesCount;
    /// <summary>Nothing in this game reads it.</summary>
    public Vector3[] bezierPoints = [];
    public Color color;
    public Vector3[] drawPoints = [];
}
