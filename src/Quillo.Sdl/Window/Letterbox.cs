namespace Quillo.Sdl;

/// <summary>The largest picture of a shape that fits in the middle of a window, on whole pixels.</summary>
internal readonly struct Letterbox
{
    private readonly Vector2 window;

    public Letterbox(Vector2 window, Vector2 shape)
    {
        this.window = window;
        var scale = Math.Min(window.X / shape.X, window.Y / shape.Y);
        var size = Vector2.Max(Vector2.Round(shape * scale), Vector2.One);
        var corner = Vector2.Truncate((window - size) / 2);
        Picture = new Rect(corner, corner + size);
    }

    /// <summary>In the window's pixels, from its upper left corner.</summary>
    public Rect Picture { get; }

    /// <summary>The picture's screen point at fractions of the window, counted from its upper left corner.</summary>
    public Vector2 ToScreen(Vector2 fraction)
    {
        var pixel = fraction * window;
        return new Vector2(pixel.X - Picture.Min.X, Picture.Max.Y - pixel.Y);
    }
}
