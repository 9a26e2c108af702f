using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quillo.Engine.Drawing;

/// <summary>
/// Pixels in main memory: premultiplied RGBA bytes, top row first. The host keeps its own copy in step.
/// </summary>
public sealed partial class Texture
{
    public const int BytesPerPixel = 4;

    private readonly byte[] pixels;
    private Rect? changes;
    private SKImage? image;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = GC.AllocateArray<byte>(checked(width * height * BytesPerPixel), pinned: true);
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public int Stride => Width * BytesPerPixel;

    /// <summary>After writing here, call <see cref="MarkChanged()"/>.</summary>
    public Span<byte> Pixels => pixels;

    private SKImageInfo Info => InfoOf(Width, Height);

    private unsafe nint Address => (nint)Unsafe.AsPointer(ref pixels[0]);

    public byte[] EncodePng()
    {
        using var pixmap = new SKPixmap(Info, Address);
        using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100)!;
        GC.KeepAlive(this);
        return data.ToArray();
    }

    /// <summary>The pixel in a column and a row, counted from the lower left corner.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        float alpha = pixel[3];
        return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var value = Vector4.Round(color.Premultiplied() * 255);
        var pixel = PixelAt(x, y);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)value.X, (byte)value.Y, (byte)value.Z, (byte)value.W);
        MarkChanged(new Rect(x, Height - 1 - y, 1, 1));
    }

    /// <summary>
    /// A bilinear sample. At (0, 0) lies the lower left pixel, and each next one a whole share further.
    /// </summary>
    public Color Sample(float u, float v)
    {
        var x = Math.Clamp(u * Width, 0, Width - 1);
        var y = Math.Clamp(v * Height, 0, Height - 1);
        var (left, below) = ((int)x, (int)y);
        var (right, above) = (Math.Min(left + 1, Width - 1), Math.Min(below + 1, Height - 1));
        return Color.Lerp(
            Color.Lerp(GetPixel(left, below), GetPixel(right, below), x - left),
            Color.Lerp(GetPixel(left, above), GetPixel(right, above), x - left),
            y - below);
    }

    public void MarkChanged() => MarkChanged(new Rect(0, 0, Width, Height));

    /// <summary>For the host: the pixels, from the upper left corner, that changed since it last asked.</summary>
    public Rect? TakeChanges()
    {
        (var taken, changes) = (changes, null);
        return taken;
    }

    /// <summary>Paints into an area given from the upper left corner, which becomes the canvas's origin.</summary>
    internal void Paint(Rect area, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Info, Address, Stride);
        surface.Canvas.Translate(area.Min.X, area.Min.Y);
        surface.Canvas.ClipRect(SKRect.Create(area.Width, area.Height));
        paint(surface.Canvas);
        MarkChanged(area);
    }

    /// <summary>
    /// Has the drawing library forget the smaller copies of pixels that it made to draw views smoothly at smaller
    /// sizes, those of textures long gone among them, which it keeps until its cache is full. It makes them again for
    /// the next such drawing of a texture still in use. Safe from any thread.
    /// </summary>
    public static void ForgetSmallerCopies() => SKGraphics.PurgeResourceCache();

    /// <summary>
    /// A view of the pixels, not a copy, which the texture keeps until they change: it is not to be disposed of, nor
    /// to outlive the texture. The drawing library keeps the smaller copies that it makes to draw a view smoothly at a
    /// smaller size long after the view is gone, so that a view made for each drawing would leave a third of the
    /// pixels' memory behind each time.
    /// </summary>
    internal SKImage AsImage() => image ??= SKImage.FromPixels(Info, Address, Stride);

    private static SKImageInfo InfoOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void MarkChanged(Rect area)
    {
        changes = changes?.Union(area) ?? area;

        // The drawing library takes the pixels of a view as fixed, and would draw the smaller copies it made before.
        image?.Dispose();
        image = null;
    }

    private Span<byte> PixelAt(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width, nameof(x));
        return pixels.AsSpan((Height - 1 - y) * Stride + x * BytesPerPixel, BytesPerPixel);
    }
}
