namespace Quillo.Utility.Waypoints;

/// <summary>A path as plain values. A mover's debug drawing shows its <see cref="drawPoints"/>.</summary>
[Serializable]
public class PathData
{
    [Unreached]
    public Vector3[] waypoints = [];
    [Unreached]
    public float[] delayPoints = [];
    [Unreached]
    public bool[] randomPoints = [];
    [Unreached]
    public bool isClosed;
    [Unreached]
    public bool isCurved;
    [Unreached]
    public int linesCount;
    [Unreached]
    public Vector3[] bezierPoints = [];
    public Color color;
    public Vector3[] drawPoints = [];
}
