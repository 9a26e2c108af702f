namespace Quillo.Engine.Scenes;

public sealed class SolidSphere : Solid
{
    public float Radius { get; set; } = 0.5f;
}
