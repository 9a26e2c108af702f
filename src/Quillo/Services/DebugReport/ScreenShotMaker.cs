using Quillo.Infrastructure.Visuals;

namespace Quillo.Services;

/// <summary>Draws what some cameras see into a small image, which it can crop and stamp with an overlay.</summary>
public sealed class ScreenShotMaker : Behaviour
{
    private static readonly PerLaunch<ScreenShotMaker?> newest = new(() => null);

    /// <summary>The width of a screenshot, in pixels, before it is cropped.</summary>
    public int size = 320;

    public ScreenShotOption crop = new();
    public Texture? overlay;

    /// <summary>Where the overlay goes.</summary>
    public ScreenShotOption merge = new();

    [Unreached]
    public static ScreenShotMaker? instance => newest.Value.IsAlive() ? newest.Value : null;

    /// <summary>In drawing order. Unless set, those that draw the screen.</summary>
    public Camera[] cameras { get => field ?? [.. Stage.Cameras]; set; }

    public Texture? lastScreenShot { get; private set; }

    public bool isEnabled => cameras.Length > 0;

    public static Texture CropImage(Texture source, ScreenShotOption option)
    {
        var area = option.Crop(source.Width, source.Height);
        var part = new Texture(area.Width, area.Height);
        foreach (var (x, y) in PixelsOf(part))
            part.SetPixel(x, y, source.GetPixel(area.X + x, area.Y + y));
        return part;
    }

    public static Texture ResizeImage(Texture source, int width, int height) =>
        TextureUtil.ScaleTexture(source, width, height);

    /// <summary>Takes the picture when the current frame has been drawn.</summary>
    public void TakeScreenShot(Action<Texture>? callback = null) => StartRoutine(TakeAtEndOfFrame(callback));

    /// <summary>A picture with the proportions of a screen of this size.</summary>
    public Texture TakeCroppedScreenShot(int width, int height) =>
        TakeCroppedScreenShot(size, (int)Math.Round((double)height * size / width), crop);

    public Texture TakeCroppedScreenShot(int width, int height, ScreenShotOption option)
    {
        var image = CaptureFrame(width, height);
        if (option is not { width: 1, height: 1, offsetX: 0, offsetY: 0 })
            image = CropImage(image, option);

        MergeOverlay(image);
        return image;
    }

    /// <summary>An opaque picture, black where nothing is drawn.</summary>
    public Texture CaptureFrame(int width, int height)
    {
        var frame = Stage.Capture(width, height, cameras);
        for (var alpha = Texture.BytesPerPixel - 1; alpha < frame.Pixels.Length; alpha += Texture.BytesPerPixel)
            frame.Pixels[alpha] = byte.MaxValue;
        return frame;
    }

    public void MergeOverlay(Texture source) => MergeOverlay(source, merge);

    /// <summary>Blends the overlay, if there is one, into an image. Its natural width is that of the image.</summary>
    public void MergeOverlay(Texture source, ScreenShotOption option)
    {
        if (overlay is null)
            return;

        var naturalHeight = overlay.Height * source.Width / overlay.Width;
        var area = option.Place(source.Width, source.Height, source.Width, naturalHeight);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var stamp = ResizeImage(overlay, area.Width, area.Height);
        foreach (var (x, y) in PixelsOf(stamp))
        {
            var (under, over) = (source.GetPixel(area.X + x, area.Y + y), stamp.GetPixel(x, y));
            source.SetPixel(area.X + x, area.Y + y, Color.Lerp(under, over, over.A));
        }
    }

    public void Clear() => lastScreenShot = null;

    protected override void OnCreate() => newest.Value = this;

    protected override void OnDestroy() => Clear();

    private static IEnumerable<(int X, int Y)> PixelsOf(Texture image) =>
        from y in Enumerable.Range(0, image.Height) from x in Enumerable.Range(0, image.Width) select (x, y);

    private IEnumerator<Wait?> TakeAtEndOfFrame(Action<Texture>? callback)
    {
        yield return WaitUtil.waitForEndOfFrame;
        lastScreenShot = TakeCroppedScreenShot((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        callback?.Invoke(lastScreenShot);
    }
}
