namespace Quillo.UI;

/// <summary>Everyday operations on widgets and on lists of them.</summary>
public static class WidgetExtension
{
    /// <summary>Shows another sprite of the same atlas. A name that the atlas lacks changes nothing.</summary>
    /// <param name="pixelPerfect">Also take the new sprite's own size.</param>
    public static void ChangeSprite(this Sprite sprite, string spriteName, bool pixelPerfect = true)
    {
        if (!sprite.Atlas.Has(spriteName))
            return;

        sprite.SpriteName = spriteName;
        if (pixelPerfect)
            sprite.ResizeToPicture();
    }

    [Unreached]
    public static void ChangeSprite(this IEnumerable<Sprite> items, string spriteName, bool pixelPerfect = true)
    {
        foreach (var item in items)
            item.ChangeSprite(spriteName, pixelPerfect);
    }

    /// <summary>A new texture with the sprite's pixels at its own size.</summary>
    /// <param name="useAlpha">When false, wholly transparent pixels come out white.</param>
    [Unreached]
    public static Texture ToTexture2D(this Sprite sprite, bool useAlpha = true)
    {
        var picture = sprite.Picture ?? throw new InvalidOperationException($"{sprite} shows no picture.");
        var texture = picture.ToTexture((int)MathF.Ceiling(picture.Size.X), (int)MathF.Ceiling(picture.Size.Y));
        if (!useAlpha)
            WhitenClearPixels(texture);
        return texture;
    }

    [Unreached]
    public static void ToggleActive(this Element ui) => ui.ToggleActive(!ui.Owner.IsActiveInHierarchy);

    [Unreached]
    public static void ToggleActive(this Element ui, bool active) => ui.Owner.ToggleActive(active);

    [Unreached]
    public static void ToggleActive(this Control ui) => ui.ToggleActive(!ui.Owner.IsActiveInHierarchy);

    [Unreached]
    public static void ToggleActive(this Control ui, bool active) => ui.Owner.ToggleActive(active);

    /// <summary>
    /// <inheritdoc cref="SceneObjectExtension.ToggleItems" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="SceneObjectExtension.ToggleItems"/>
    [Unreached]
    public static void ToggleItems<T>(
        this IReadOnlyList<T> items, int index, bool onlyOne = false, bool reversed = false)
        where T : Component =>
        SceneObjectExtension.ToggleEach(items, index, onlyOne, reversed, static (item, on) => item.Owner.SetActive(on));

    [Unreached]
    public static void SetText(this Label label, string text) => label.Text = text;

    public static void SetText(this IEnumerable<Label> items, string text)
    {
        foreach (var item in items)
            item.Text = text;
    }

    [Unreached]
    public static T GetOrAddComponent<T>(this Element ui)
        where T : Component, new() => ui.Owner.GetOrAddComponent<T>();

    private static void WhitenClearPixels(Texture texture)
    {
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (texture.GetPixel(x, y).A == 0)
                    texture.SetPixel(x, y, Color.White);
            }
        }
    }
}
