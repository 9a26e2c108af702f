using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quillo.Engine.Drawing;

/// <summary>
/// An SVG file. Its root gives <c>width</c> and <c>height</c>. It may give the border of a stretchable picture as
/// <c>data-slice="left top right bottom"</c>, and the most pixels that a soft one needs as <c>data-pixels</c>.
/// </summary>
public sealed class VectorPicture : Picture
{
    // Shipped art never changes, so it is parsed once in a process.
    private static readonly ConcurrentDictionary<string, VectorPicture> byFile = new();
    private static readonly Lock parser = new();

    private readonly Lazy<SKPicture> drawing;

    private VectorPicture(string file, Vector2 size, Insets slice, int mostPixels)
        : base(Path.GetFileNameWithoutExtension(file), size)
    {
        (Slice, MostPixels) = (slice, mostPixels);
        drawing = new Lazy<SKPicture>(() => Parse(file, size));
    }

    /// <summary>Reads only the root element; the drawing is parsed when it is first needed.</summary>
    public static VectorPicture FromFile(string file) => byFile.GetOrAdd(Path.GetFullPath(file), ReadRoot);

    /// <summary>Parses the drawing ahead of its first use. Safe from any thread.</summary>
    public void Prepare() => _ = drawing.Value;

    internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(drawing.Value);

    /// <summary>Keeps only the drawing commands: the document behind them is many times their size.</summary>
    private static SKPicture Parse(string file, Vector2 size)
    {
        lock (parser)
        {
            using var document = SKSvg.CreateFromFile(file);
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(size.X, size.Y)).DrawPicture(document.Picture);
            return recorder.EndRecording();
        }
    }

    private static VectorPicture ReadRoot(string file)
    {
        using var root = XmlReader.Create(file);
        root.MoveToContent();
        if (Numbers("width") is not [var width] || Numbers("height") is not [var height])
            throw new InvalidDataException($"{file} does not give its width and height.");

        var slice = Numbers("data-slice") is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        var mostPixels = Numbers("data-pixels") is [var pixels] ? (int)pixels : LongestSide;
        return new VectorPicture(file, new Vector2(width, height), slice, mostPixels);

        float[] Numbers(string attribute) => Array.ConvertAll(
            root.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
            text => float.Parse(text, CultureInfo.InvariantCulture));
    }
}
