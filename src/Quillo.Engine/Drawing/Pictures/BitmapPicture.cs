using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>A decoded image that does not change, scaled smoothly to each size at which it is drawn.</summary>
public sealed class BitmapPicture(Texture source, string name = "") : Picture(name, source.Size)
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    internal override void Paint(SKCanvas canvas)
    {
        var image = source.AsImage();
        canvas.DrawImage(image, 0, 0, Smooth);
        GC.KeepAlive(source);
    }
}
