namespace Quillo.Engine.Drawing;

/// <summary>Draws a line through points of the world, wherever its own object stands.</summary>
public sealed class PolylineRenderer : Renderer
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    protected override void Draw(Painter painter) => painter.Line(Points, Width * painter.PixelsPerUnit, Shaded(Color));
}
