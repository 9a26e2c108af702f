namespace Quillo.Testing;

/// <summary>Keeps the last frame's draw list, and makes pixels of it only when asked.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public Vector2 Size { get; set; } = new(540, 960);
    public bool VerticalSync { get; set; }
    public bool KeepAwake { get; set; }
    public DrawList LastFrame { get; private set; } = new();

    public void Present(DrawList frame) => LastFrame = frame;
}
