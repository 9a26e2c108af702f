namespace Quillo.Engine.Scenes;

public sealed class SolidBox : Solid
{
    public Vector3 Size { get; set; } = Vector3.One;
}
