using Rectangle = System.Drawing.Rectangle;

namespace Quillo.Services;

/// <summary>Turns a <see cref="ScreenShotOption"/> into pixels, whose rows count from the foot of the screen.</summary>
public static class ScreenShotOptionExtension
{
    // The two anchor types share their numbering, which lets one rule serve both axes.
    private enum Side
    {
        Start,
        Middle,
        End,
    }

    /// <summary>
    /// The part of an image to keep. Offsets are fractions of the whole image, and the top anchor means the first
    /// rows, which are the lowest on the screen.
    /// </summary>
    public static Rectangle Crop(this ScreenShotOption option, int w, int h)
    {
        var (width, height) = (Share(option.width, w, w), Share(option.height, h, h));
        return new Rectangle(
            Position((Side)option.anchorX, w - width, option.offsetX * w),
            Position((Side)option.anchorY, h - height, option.offsetY * h),
            width,
            height);
    }

    /// <summary>
    /// Where an overlay of iw by ih goes on an image of bw by bh. Offsets are fractions of the free space and move
    /// inward from a side; the top anchor means the top of the screen.
    /// </summary>
    public static Rectangle Place(this ScreenShotOption option, int bw, int bh, int iw, int ih)
    {
        var (width, height) = (Share(option.width, iw, bw), Share(option.height, ih, bh));
        return new Rectangle(
            Inward((Side)option.anchorX, bw - width, option.offsetX),
            Inward((Side)(Side.End - (Side)option.anchorY), bh - height, option.offsetY),
            width,
            height);
    }

    private static int Share(float fraction, int length, int limit) =>
        Math.Min(limit, (int)MathF.Floor(fraction * length));

    private static int Rest(Side side, int free) => free * (int)side / 2;

    private static int Position(Side side, int free, float shift) =>
        Math.Clamp((int)MathF.Floor(Rest(side, free) + shift), 0, free);

    private static int Inward(Side side, int free, float offset) => Position(side, free, offset * side switch
    {
        Side.Start => free,
        Side.Middle => Rest(side, free),
        _ => -free,
    });
}
