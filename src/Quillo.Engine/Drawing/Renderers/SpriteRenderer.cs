namespace Quillo.Engine.Drawing;

/// <summary>Draws a picture centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>How many of a picture's own units make one world unit, unless <see cref="Size"/> is set.</summary>
    public const float PictureUnitsPerUnit = 100;

    private Vector2? size;

    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The size before the transform's scale.</summary>
    public Vector2 Size
    {
        get => size ?? Picture?.Size / PictureUnitsPerUnit ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>Set for a picture whose size never changes: it then has exactly the pixels it covers.</summary>
    public bool IsStill { get; set; }

    public Rect WorldBounds => Area.Transformed(Transform.FlatToWorld);

    /// <summary>Its own colour and its material's together.</summary>
    public Color Tint => Shaded(Color);

    private Rect Area => Rect.FromCenter(Vector2.Zero, Size);

    /// <summary>Draws a picture in the sprite's place, or moved from there in the sprite's own space.</summary>
    public void DrawPass(Painter painter, Picture picture, Color color, Vector2 offset = default)
    {
        var toPixels = painter.ToPixels(Transform);
        var area = Rect.FromCenter(offset, Size);
        if (IsStill)
            painter.Quad(toPixels, area, Shaded(picture).Exactly(Painter.SizeInPixels(toPixels, Size)), color);
        else
            painter.Draw(toPixels, area, Shaded(picture), color);
    }

    protected override void Draw(Painter painter)
    {
        if (Picture is null)
            return;

        if (Material.Effect is { } effect)
            effect(this, painter);
        else
            DrawPass(painter, Picture, Tint);
    }
}
