namespace Quillo.Utility;

/// <summary>Anything that has the place and size of a circle.</summary>
[Unreached]
public interface ICircleData
{
    float x { get; set; }
    float y { get; set; }
    float radius { get; set; }
}
