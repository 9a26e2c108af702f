namespace Quillo.Engine.Drawing;

/// <summary>A part of a texture, in fractions of it counted from the upper left corner.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Area)
{
    /// <summary>The texture coordinates of a point given in fractions from the region's lower left corner.</summary>
    public Vector2 At(Vector2 fraction) => Area.PointAt(new Vector2(fraction.X, 1 - fraction.Y));
}
