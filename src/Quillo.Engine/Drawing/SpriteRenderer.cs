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

    private Rect Area => Rect.FromCenter(Vector2.Zero, Size);

    protected override void Draw(Painter painter)
    {
        if (Picture is null)
            return;

        var toPixels = painter.ToPixels(Transform);
        if (IsStill)
            painter.Quad(toPixels, Area, Picture.Exactly(Painter.SizeInPixels(toPixels, Size)), Color * Material.Color);
        else
            painter.Draw(toPixels, Area, Picture, Color * Material.Color);
    }
}
