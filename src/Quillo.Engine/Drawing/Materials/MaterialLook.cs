namespace Quillo.Engine.Drawing;

/// <summary>A named way of drawing that a material can take on. What it leaves unset is drawn plainly.</summary>
public sealed record MaterialLook(string Name)
{
    public delegate void RendererDrawing(Renderer renderer, Material material, Painter painter);

    public delegate void TextureFilter(Texture source, Material material, Texture result);

    /// <summary>Draws a renderer, in passes of <see cref="Renderer.DrawRecolored"/>.</summary>
    public RendererDrawing? Draw { get; init; }

    /// <summary>Fills a clear texture with what <see cref="CommandList.Overlay"/> shows in a source's place.</summary>
    public TextureFilter? Filter { get; init; }
}
