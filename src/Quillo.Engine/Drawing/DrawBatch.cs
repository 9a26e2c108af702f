namespace Quillo.Engine.Drawing;

/// <summary>A run of triangles with one texture and one clip, given in pixels from the upper left corner.</summary>
public readonly record struct DrawBatch(Texture Texture, Rect Clip, int FirstVertex, int VertexCount);
