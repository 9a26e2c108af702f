namespace Quillo.Engine.Scenes;

/// <summary>The room an object takes up in three dimensions. It is only data: the physics world is flat.</summary>
public abstract class Solid : Component
{
    /// <summary>The offset of the shape's middle from the object's origin.</summary>
    public Vector3 Center { get; set; }
}
