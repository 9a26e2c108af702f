using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>
/// Shows one picture, and later another of the same proportions. It can be handed out while the real one still loads.
/// </summary>
public sealed class ChangingPicture(Picture first) : Picture(first.Name, first.Size)
{
    public Picture Shown { get; set; } = first;

    public override TextureRegion Exactly(Vector2 pixelSize) => Shown.Exactly(pixelSize);

    internal override void Paint(SKCanvas canvas)
    {
        canvas.Scale(Size.X / Shown.Size.X, Size.Y / Shown.Size.Y);
        Shown.Paint(canvas);
    }
}
