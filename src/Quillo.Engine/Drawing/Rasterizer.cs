/*
 * Draws the batches of a draw list through Skia in list order, so that later ones lie over earlier
 * ones. Each batch becomes one set of triangles: texture fractions are turned into pixels, and
 * premultiplied colours into the straight ones that Skia takes. The texture's colour is then
 * multiplied by the vertex colour.
 */
using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>Turns a draw list into pixels without a window: the off-screen target.</summary>
public static class Rasterizer
{
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    public static Texture Render(DrawList list)
    {
        var target = new Texture((int)list.Size.X, (int)list.Size.Y);
        RenderOnto(target, list);
        return target;
    }

    internal static void RenderOnto(Texture target, DrawList list) =>
        target.Paint(new Rect(Vector2.Zero, target.Size), canvas =>
        {
            foreach (var batch in list.Batches)
                Draw(canvas, batch, list.VerticesOf(batch).ToArray());
        });

    private static void Draw(SKCanvas canvas, DrawBatch batch, Vertex[] vertices)
    {
        var image = batch.Texture.AsImage();
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Bilinear);
        using var paint = new SKPaint { Shader = shader };
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(vertices, vertex => ToPoint(vertex.Position)),
            TexturePoints(vertices, batch.Texture.Size),
            Array.ConvertAll(vertices, vertex => ToStraightColor(vertex.Color)));

        // Clips intersect, so without the matching Restore each batch would also be cut by the
        // clips before it.
        canvas.Save();
        canvas.ClipRect(new SKRect(batch.Clip.Min.X, batch.Clip.Min.Y, batch.Clip.Max.X, batch.Clip.Max.Y));
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    private static SKPoint[] TexturePoints(Vertex[] vertices, Vector2 textureSize)
    {
        var points = Array.ConvertAll(vertices, vertex => ToPoint(vertex.TexturePoint * textureSize));
        // The three corners of a fill from PictureAtlas.White share one point, say (8, 8). They
        // become (8, 8), (8.5, 8) and (8, 8.5), still inside the white picture, whose edges are
        // two pixels from its centre.
        for (var i = 0; i < points.Length; i += 3)
        {
            // Skia skips a triangle that covers none of its texture, as a plain fill does.
            if (points[i] == points[i + 1] && points[i] == points[i + 2])
                (points[i + 1].X, points[i + 2].Y) = (points[i].X + 0.5f, points[i].Y + 0.5f);
        }

        return points;
    }

    private static SKPoint ToPoint(Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Divides alpha out: (0.25, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5). Zero alpha has no quotient,
    /// so it is handled first.
    /// </summary>
    private static SKColor ToStraightColor(Vector4 color) => color.W <= 0
        ? SKColors.Transparent
        : (SKColor)new SKColorF(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W);
}
