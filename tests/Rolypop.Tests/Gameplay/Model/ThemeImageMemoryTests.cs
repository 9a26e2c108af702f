using SkiaSharp;

namespace Rolypop.Tests.Gameplay;

/// <summary>What the images of downloaded themes leave behind once they are gone.</summary>
public sealed class ThemeImageMemoryTests : IDisposable
{
    private readonly TestGame game = TestGame.InNewRun();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The drawing library keeps the smaller copies that it made to draw pictures at a ball's size until its cache is
    /// full, after the pictures have gone, as those of a loader's previews go before a run reads its theme again.
    /// </summary>
    [Fact]
    public void Once_images_are_read_nothing_drawn_of_pictures_gone_is_kept() => AssertReadingForgetsWhatWasDrawn();

    [Fact]
    public void A_download_cut_off_leaves_nothing_that_keeps_later_reads_from_forgetting_what_was_drawn()
    {
        using var server = new LoopbackServer();
        using var abandoned = new CancellationTokenSource();
        ThemeImages.Fetch(server.Serve("/silent.png", Reply.Silence), abandoned.Token, (_, _) => { });
        game.AwaitBackground(() => server.OpenConnections == 1);
        abandoned.Cancel();
        game.AwaitBackground(() => server.OpenConnections == 0);

        AssertReadingForgetsWhatWasDrawn();
    }

    private void AssertReadingForgetsWhatWasDrawn()
    {
        var address = SampleTheme.Install()[^1];
        DrawPicturesThatGo(count: 20);
        var drawn = SKGraphics.GetResourceCacheTotalBytesUsed();

        Picture? shown = null;
        ThemeImages.Read(address, image => shown = image);
        game.AwaitBackground(() => shown is not null);

        Assert.InRange(SKGraphics.GetResourceCacheTotalBytesUsed(), 0, drawn / 4);
    }

    private static void DrawPicturesThatGo(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var square = new Texture(512, 512);
            square.Pixels.Fill(0xFF);
            new DiscPicture(square, Palette.Cream, Palette.Cocoa).ToTexture(64, 64);
        }
    }
}
