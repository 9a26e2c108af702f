using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>A texture whose pixels keep changing, such as a video's. It is drawn as it is, at any size.</summary>
public sealed class LivePicture(Texture source, string name = "") : Picture(name, source.Size)
{
    public override TextureRegion Exactly(Vector2 pixelSize) => new(source, Rect.Unit);

    internal override void Paint(SKCanvas canvas) => new BitmapPicture(source).Paint(canvas);
}
