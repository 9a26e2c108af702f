namespace Quillo.Engine.Drawing;

/// <summary>A shape of triangles about a unit across.</summary>
/// <param name="PicturePoints">For each point, where it lies on the picture, in fractions from the lower left.</param>
/// <param name="Triangles">Three indices of points for each triangle.</param>
public sealed partial record Mesh(Vector3[] Points, Vector2[] PicturePoints, int[] Triangles)
{
    /// <summary>A unit square that faces the camera.</summary>
    public static readonly Mesh Quad = new(
        [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
        [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        [0, 1, 2, 0, 2, 3]);
}
