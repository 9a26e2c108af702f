using SkiaSharp;

namespace Quillo.Engine.Tests.Drawing;

/// <summary>
/// A texture is drawn smoothly at smaller sizes through smaller copies of its pixels, which the drawing library keeps
/// in a cache of its own for as long as it has room.
/// </summary>
public class TextureViewTests
{
    private const int Side = 512;

    [Fact]
    public void A_picture_drawn_again_and_again_leaves_its_smaller_copies_in_the_cache_once()
    {
        var disc = new DiscPicture(Filled(new Color(0.9f, 0.3f, 0.2f, 1)), Color.White, Color.Black);
        SKGraphics.PurgeResourceCache();
        disc.ToTexture(64, 64);
        var once = SKGraphics.GetResourceCacheTotalBytesUsed();

        for (var i = 0; i < 40; i++)
            disc.ToTexture(64 + i, 64 + i);

        // Each copy that was left behind would take a third of the pixels' memory; other tests may add a few.
        Assert.InRange(SKGraphics.GetResourceCacheTotalBytesUsed() - once, long.MinValue, 8L * Side * Side);
    }

    [Fact]
    public void A_texture_drawn_small_after_its_pixels_change_shows_the_new_ones()
    {
        var texture = Filled(Color.FromRgb(0xFF0000));
        var picture = new BitmapPicture(texture);
        picture.ToTexture(Side / 4, Side / 4);

        Fill(texture, Color.FromRgb(0x0000FF));
        texture.MarkChanged();

        Assert.Equal(Color.FromRgb(0x0000FF), picture.ToTexture(Side / 4, Side / 4).GetPixel(64, 64));
    }

    private static Texture Filled(Color color)
    {
        var texture = new Texture(Side, Side);
        Fill(texture, color);
        return texture;
    }

    private static void Fill(Texture texture, Color color)
    {
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
                texture.SetPixel(x, y, color);
        }
    }
}
