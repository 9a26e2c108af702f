/*
 * Names the shapes that Mesh.Of can build; it throws for other values.
 */
namespace Quillo.Engine.Drawing;

public enum PrimitiveShape
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
}
