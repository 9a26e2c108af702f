namespace Quillo.Sdl;

/// <summary>How a program wants its window.</summary>
/// <param name="Size">The size it opens at, where the display has room. The picture keeps this shape.</param>
/// <param name="BarColor">Fills the window around the picture.</param>
public sealed record WindowOptions(string Title, Vector2 Size, Color BarColor);
