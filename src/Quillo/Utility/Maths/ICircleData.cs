namespace Quillo.Utility;

/// <summary>Anything that has the place and size of a circle. Nothing that this game runs uses it.</summary>
public interface ICircleData
{
    float x { get; set; }
    float y { get; set; }
    float radius { get; set; }
}
