using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>A square image cut to a disc, on a ground and inside a rim, so that its edge always shows.</summary>
/// <param name="square">Null leaves the ground bare.</param>
public sealed class DiscPicture(Texture? square, Color ground, Color rim) : Picture("disc", new Vector2(Diameter))
{
    private const float Diameter = 256;
    private const float RimWidth = 7.6f;

    internal override void Paint(SKCanvas canvas)
    {
        // The fill ends under the middle of the rim, which leaves the rim's soft outer edge clean.
        const float middle = Diameter / 2;
        const float radius = middle - RimWidth / 2;
        using var paint = new SKPaint { IsAntialias = true, ColorF = ToSkia(ground) };
        canvas.DrawCircle(middle, middle, radius, paint);

        if (square is not null)
        {
            var image = square.AsImage();
            var cover = SKMatrix.CreateScale(Diameter / square.Width, Diameter / square.Height);
            using var shader = image.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, BitmapPicture.Smooth, cover);
            using var imagePaint = new SKPaint { Shader = shader };
            canvas.DrawCircle(middle, middle, radius, imagePaint);
            GC.KeepAlive(square);
        }

        (paint.ColorF, paint.IsStroke, paint.StrokeWidth) = (ToSkia(rim), true, RimWidth);
        canvas.DrawCircle(middle, middle, radius, paint);
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
