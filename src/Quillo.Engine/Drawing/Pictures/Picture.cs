using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>An image that can be drawn at any size. It gets its pixels when first drawn at that size.</summary>
public abstract class Picture
{
    private const int SmallestStep = 64;
    private protected const int LongestSide = 4096;

    private protected Picture(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    public string Name { get; }

    /// <summary>The size it was made for, in its own units.</summary>
    public Vector2 Size { get; }

    /// <summary>The border that keeps its size when the picture is stretched; all zero when it has none.</summary>
    public Insets Slice { get; private protected init; }

    /// <summary>The same shape in plain white, to be tinted.</summary>
    public Picture Silhouette => field ??= RecoloredPicture.SilhouetteOf(this);

    /// <summary>The same picture in shades of grey.</summary>
    public Picture Grayed => field ??= RecoloredPicture.GrayOf(this);

    /// <summary>The most pixels along a side that are worth having: few, for a picture with no sharp edge.</summary>
    private protected int MostPixels { get; init; } = LongestSide;

    /// <summary>Pixels for a picture that rests at one size, as sharp as they can be.</summary>
    public virtual TextureRegion Exactly(Vector2 pixelSize) =>
        PictureAtlas.Get(this, WholePixels(pixelSize.X), WholePixels(pixelSize.Y));

    /// <summary>Pixels for a picture that grows, shrinks or turns: one of a few sizes, each twice the last.</summary>
    public TextureRegion AtLeast(float longestSideInPixels)
    {
        var step = BitOperations.RoundUpToPowerOf2((uint)Math.Max(WholePixels(longestSideInPixels), SmallestStep));
        return Exactly(Size * (step / Math.Max(Size.X, Size.Y)));
    }

    /// <summary>The picture on a texture of its own.</summary>
    public Texture ToTexture(int width, int height)
    {
        var texture = new Texture(width, height);
        PaintInto(texture, new Rect(0, 0, width, height));
        return texture;
    }

    public override string ToString() => Name;

    internal void PaintInto(Texture texture, Rect area) => texture.Paint(area, canvas =>
    {
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        Paint(canvas);
    });

    /// <summary>Paints from (0, 0), the upper left corner, to <see cref="Size"/>.</summary>
    internal abstract void Paint(SKCanvas canvas);

    private int WholePixels(float length) => Math.Clamp((int)MathF.Round(length), 1, MostPixels);
}
