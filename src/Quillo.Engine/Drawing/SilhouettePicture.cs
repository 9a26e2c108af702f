/*
 * Repaints another picture through a layer that turns every colour white but keeps its alpha.
 */
using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>Another picture's shape in plain white.</summary>
internal sealed class SilhouettePicture(Picture source) : Picture($"{source.Name} (silhouette)", source.Size)
{
    internal override void Paint(SKCanvas canvas)
    {
        using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = whiten };
        // The filter works on the finished layer at Restore, after the source's overlapping shapes
        // have blended.
        canvas.SaveLayer(paint);
        source.Paint(canvas);
        canvas.Restore();
    }
}
