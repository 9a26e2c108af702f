using System.Diagnostics;

namespace Rolypop.Tools.Benchmark;

/// <summary>
/// How long the picture reader takes for a progressive JPEG of the most coefficients that the decoder may hold, in
/// as many scans as the bound on scans lets it have, beside an 8,192-pixel photograph as the drawing library writes
/// it as a PNG. The bound is meant to keep the one within the time of the other.
/// </summary>
internal static class JpegScanBound
{
    private const int Width = 8192, Height = 4096, HugeSide = 8192, DrawnSide = 512, Tries = 3;

    /// <summary>The JPEG's best time over the PNG's best time.</summary>
    public static double OverLargestPng()
    {
        // One component of one sample a pixel: two bytes of coefficients for each.
        var scans = (int)(Texture.MaxJpegScannedBytes / (2L * Width * Height));
        var jpeg = ProgressiveJpeg.WithRefinements(Width, Height, refinements: scans - 2);
        var png = Photo.ByDrawingLibrary(HugeSide, hasAlpha: false);

        // Taken in turns, so that both see the machine in the same mood; the best of each drops its worst moments.
        var (jpegTime, pngTime) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Tries; round++)
        {
            jpegTime = Math.Min(jpegTime, Seconds(jpeg));
            pngTime = Math.Min(pngTime, Seconds(png));
        }

        return jpegTime / pngTime;
    }

    private static double Seconds(byte[] file)
    {
        var start = Stopwatch.GetTimestamp();
        _ = Texture.DecodeSquare(file, DrawnSide) ?? throw new InvalidOperationException("Not read.");
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
