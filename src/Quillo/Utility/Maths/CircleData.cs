namespace Quillo.Utility;

/// <summary>A circle and nothing more.</summary>
[Unreached]
public class CircleData : ICircleData
{
    public float x { get; set; }
    public float y { get; set; }
    public float radius { get; set; }
}
