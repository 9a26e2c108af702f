using System.Runtime.InteropServices;

namespace Quillo.Engine.Drawing;

/// <summary>A triangle's corner: pixels from the picture's upper left corner, and a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 TexturePoint);
