/*
 * Repaints a source picture through a colour filter, which is made anew and disposed of in each
 * paint. The result is a picture in its own right, so the atlas holds its pixels apart from the
 * source's.
 */
using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>Another picture's shape in other colours.</summary>
internal sealed class RecoloredPicture(Picture source, string kind, Func<SKColorFilter> createFilter)
    : Picture($"{source.Name} ({kind})", source.Size)
{
    public static Picture SilhouetteOf(Picture source) => new RecoloredPicture(
        source, "silhouette", static () => SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn));

    public static Picture GrayOf(Picture source) => new RecoloredPicture(source, "grey", static () =>
    {
        float[] channel = [Color.LightnessShares.X, Color.LightnessShares.Y, Color.LightnessShares.Z, 0, 0];
        // Three equal rows give red, green and blue the same weighted sum; the last row keeps
        // alpha.
        float[] matrix = [.. channel, .. channel, .. channel, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    });

    internal override void Paint(SKCanvas canvas)
    {
        using var filter = createFilter();
        using var paint = new SKPaint { ColorFilter = filter };
        // The filter acts when Restore merges the layer, so on the finished source.
        canvas.SaveLayer(paint);
        source.Paint(canvas);
        canvas.Restore();
    }
}
