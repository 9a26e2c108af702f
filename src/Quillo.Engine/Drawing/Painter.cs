namespace Quillo.Engine.Drawing;

/// <summary>
/// What a renderer draws with. Shapes are given in any plane, with the matrix that takes that plane to the
/// target's pixels, which count from its upper left corner.
/// </summary>
public sealed partial class Painter
{
    private DrawList list = new();
    private Rect viewport;
    private Rect clip;

    internal Painter()
    {
    }

    public Matrix3x2 WorldToPixels { get; private set; }

    /// <summary>How many pixels one unit of the world covers.</summary>
    public float PixelsPerUnit { get; private set; }

    public Matrix3x2 ToPixels(Transform transform) => transform.FlatToWorld * WorldToPixels;

    /// <summary>Draws only inside a rectangle of the world from now on; null lifts the limit.</summary>
    public void ClipTo(Rect? worldArea) =>
        clip = worldArea is { } area ? WholePixels(area.Transformed(WorldToPixels)).Intersect(viewport) : viewport;

    public void Fill(in Matrix3x2 toPixels, Rect area, Color color) => Quad(toPixels, area, PictureAtlas.White, color);

    /// <summary>Draws a picture that may grow or turn, with pixels enough for its present size.</summary>
    public void Draw(in Matrix3x2 toPixels, Rect area, Picture picture, Color color)
    {
        var size = SizeInPixels(toPixels, area.Size);
        Quad(toPixels, area, picture.AtLeast(Math.Max(size.X, size.Y)), color);
    }

    /// <summary>Draws a region upright in an area whose y runs up.</summary>
    public void Quad(in Matrix3x2 toPixels, Rect area, in TextureRegion region, Color color)
    {
        if (color.A <= 0 || clip.IsEmpty)
            return;

        var tint = color.Premultiplied();
        var (min, max) = region.Area;
        Vertex topLeft = new(Vector2.Transform(new(area.Min.X, area.Max.Y), toPixels), tint, min);
        Vertex topRight = new(Vector2.Transform(area.Max, toPixels), tint, new(max.X, min.Y));
        Vertex bottomRight = new(Vector2.Transform(new(area.Max.X, area.Min.Y), toPixels), tint, max);
        Vertex bottomLeft = new(Vector2.Transform(area.Min, toPixels), tint, new(min.X, max.Y));
        list.Add(region.Texture, clip, topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    /// <summary>Draws triangles of three vertices each, already in pixels.</summary>
    public void Triangles(Texture texture, params ReadOnlySpan<Vertex> vertices)
    {
        if (!clip.IsEmpty)
            list.Add(texture, clip, vertices);
    }

    /// <summary>The lengths in pixels of a rectangle's two sides, however it is turned.</summary>
    public static Vector2 SizeInPixels(in Matrix3x2 toPixels, Vector2 size) =>
        Vector2.Abs(size)
        * new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));

    internal void Begin(DrawList target, Camera camera)
    {
        var flip = Flip(target.Size);
        list = target;
        WorldToPixels = camera.WorldToScreenMatrix(target.Size) * flip;
        PixelsPerUnit = SizeInPixels(WorldToPixels, Vector2.One).Y;
        clip = viewport = WholePixels(camera.ViewportIn(target.Size).Transformed(flip));
    }

    internal void FillViewport(Color color) => Fill(Matrix3x2.Identity, viewport, color);

    /// <summary>Lays a texture over the whole target.</summary>
    internal void Cover(Texture texture, Color color) =>
        Quad(Flip(list.Size), new Rect(Vector2.Zero, list.Size), new TextureRegion(texture, Rect.Unit), color);

    private static Matrix3x2 Flip(Vector2 targetSize) => new(1, 0, 0, -1, 0, targetSize.Y);

    private static Rect WholePixels(Rect area) => new(Vector2.Round(area.Min), Vector2.Round(area.Max));
}
