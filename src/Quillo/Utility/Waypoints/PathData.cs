namespace Quillo.Utility.Waypoints;

/// <summary>A path as plain values. A mover's debug drawing shows its <see cref="drawPoints"/>.</summary>
[Serializable]
public class PathData
{
    public Vector3[] waypoints = [];
    public float[] delayPoints = [];
    public bool[] randomPoints = [];
    public bool isClosed;
    public bool isCurved;
    public int linesCount;
    public Vector3[] bezierPoints = [];
    public Color color;
    public Vector3[] drawPoints = [];
}
