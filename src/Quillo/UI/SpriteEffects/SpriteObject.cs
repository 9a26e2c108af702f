namespace Quillo.UI.SpriteEffects;

/// <summary>
/// Gives a sprite renderer a position and a size in its picture's pixels.
/// </summary>
[Unreached]
public class SpriteObject : Component
{
    public required SpriteRenderer sprite;

    private float _size;

    public Vector2 pixelSize { get; private set; }
    public Vector2 unitSize { get; private set; }

    /// <summary>Pixels per unit.</summary>
    public float PPU { get; private set; }

    /// <summary>Units per pixel.</summary>
    public float UPP => 1 / PPU;

    public Vector3 position { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }
    public float x => position.X * PPU;
    public float y => position.Y * PPU;
    public float radius { get => size / 2; set => size = 2 * value; }
    public float size { get => _size; set => SetSize(_size = value); }

    /// <summary>Scales the object so that the sprite is so many pixels wide.</summary>
    public void SetSize(float size) => Transform.LocalScale = new Vector3(size / pixelSize.X);

    public void SetColor(Color color) => sprite.Color = color;

    public void Dispose() => Owner.DestroyNow();

    protected override void OnCreate()
    {
        pixelSize = sprite.Picture?.Size ?? throw new InvalidOperationException($"{this} needs a picture.");
        unitSize = sprite.Size;
        PPU = pixelSize.X / unitSize.X;
    }
}
