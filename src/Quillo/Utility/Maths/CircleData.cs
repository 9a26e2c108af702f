namespace Quillo.Utility;

/// <summary>A circle and nothing more. Nothing in this game uses it.</summary>
public class CircleData : ICircleData
{
    public float x { get; set; }
    public float y { get; set; }
    public float radius { get; set; }
}
