namespace Quillo.Tests;

/// <summary>A dark world, seen at a hundred pixels to the unit, whose pixels a test reads by world position.</summary>
internal sealed class DrawnScene : TestApp
{
    public static readonly Color Ground = new(0.2f, 0.2f, 0.4f), Red = new(1, 0, 0), Green = new(0, 1, 0);

    private const float ColorTolerance = 0.03f;

    public DrawnScene() => Camera = new SceneObject().Add(new Camera { HalfHeight = 4.8f, Background = Ground });

    public Camera Camera { get; }

    /// <summary>A picture that is one colour throughout.</summary>
    public static Picture Swatch(Color color)
    {
        var texture = new Texture(1, 1);
        texture.SetPixel(0, 0, color);
        return new BitmapPicture(texture);
    }

    /// <summary>A unit square.</summary>
    public static MeshRenderer Square(Color color, float x = 0, float y = 0) =>
        new SceneObject { Transform = { Position = new(x, y, 0) } }
            .Add(new MeshRenderer { Material = { Color = color } });

    /// <summary>Draws a frame and checks the colours at some points of the world.</summary>
    public void AssertShows(params (float X, float Y, Color Color)[] expected)
    {
        Step();
        var shot = Screenshot();
        foreach (var (x, y, color) in expected)
        {
            var pixel = Vector2.Round(Camera.WorldToScreen(new(x, y, 0)));
            var shown = shot.GetPixel((int)pixel.X, (int)pixel.Y);
            var isClose = Vector4.Distance(color.Premultiplied(), shown.Premultiplied()) < ColorTolerance;
            Assert.True(isClose, $"Expected {color} at ({x}, {y}) but saw {shown}.");
        }
    }
}
