/*
 * Maps each mesh corner from its object to the world and then to pixels, and hands the painter one
 * triangle at a time. The picture is fetched at a stepped size, so a mesh that grows or turns
 * reuses its pixels.
 */
namespace Quillo.Engine.Drawing;

/// <summary>Draws a mesh, unlit, covered with its material's picture or in its material's plain colour.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; set; } = Mesh.Quad;

    protected override void Draw(Painter painter)
    {
        var size = Painter.SizeInPixels(painter.ToPixels(Transform), Vector2.One);
        var region = Material.Picture is { } picture
            ? Shaded(picture).AtLeast(Math.Max(size.X, size.Y))
            : PictureAtlas.White;
        // White takes on the material's colour, or that of the current recolouring pass.
        var tint = Shaded(Color.White).Premultiplied();
        for (var i = 0; i + 2 < Mesh.Triangles.Length; i += 3)
            painter.Triangles(region.Texture, Corner(i), Corner(i + 1), Corner(i + 2));

        Vertex Corner(int place)
        {
            var point = Mesh.Triangles[place];
            var inWorld = Transform.ToWorld(Mesh.Points[point]).AsVector2();
            return new(Vector2.Transform(inWorld, painter.WorldToPixels), tint, region.At(Mesh.PicturePoints[point]));
        }
    }
}
