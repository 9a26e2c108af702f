namespace Rolypop.Templates;

/// <summary>Sprites of the UI art, and the arrangements of them that several screens use.</summary>
public static class Pictures
{
    /// <summary>A sprite that fits a square of a size; without one, as large as it was drawn.</summary>
    public static Sprite Picture(this SceneObject parent, string name, string sprite, float? size = null)
    {
        var picture = parent.AddChild(name).Add(new Sprite { SpriteName = sprite, KeepsAspect = size is not null });
        return size is { } side ? picture.Sized(side, side) : picture;
    }

    /// <summary>One of the icon family, by its name without the prefix; cocoa unless tinted.</summary>
    public static Sprite Icon(this SceneObject parent, string name, string icon, float size = Sizes.Icon) =>
        parent.Picture(name, $"icon_{icon}", size).Tinted(Palette.Cocoa);

    /// <summary>The mascot in a mood such as "happy" or "sad", gently bobbing.</summary>
    public static Sprite Mascot(this SceneObject parent, string mood, float size = 360) =>
        parent.Picture("Mascot", $"mascot_{mood}", size).Idling(Idle.Bob);

    /// <summary>Turning rays and a glow, to stand behind a prize.</summary>
    public static SceneObject Sunburst(this SceneObject parent, float size = 640)
    {
        var burst = parent.Group("Sunburst");
        burst.Picture("Rays", "sunburst", size).Tinted(Palette.Honey.WithAlpha(0.7f)).Idling(Idle.Turn);
        burst.Picture("Glow", "glow", size * 0.8f).Tinted(Color.Lerp(Palette.Honey, Color.White, 0.6f));
        return burst;
    }

    public static Sprite Spinner(this SceneObject parent, float size = 120) =>
        parent.Icon("Spinner", "spinner", size).Tinted(Palette.Coral).Idling(Idle.Spin);

    /// <summary>A ground that covers the screen. Add it first, since later pieces are in front.</summary>
    public static Sprite Background(this SceneObject parent, string sprite = "background") =>
        parent.Picture("Background", sprite).Sized(Sizes.ScreenWidth, Sizes.ScreenHeight);

    /// <summary>What a list shows while it has nothing: the mascot over a friendly word. About 620 high.</summary>
    public static SceneObject EmptyState(this SceneObject parent, string mood, string heading, string message)
    {
        var empty = parent.Group("Empty");
        empty.Mascot(mood).At(0, 130);
        empty.Heading("Heading", heading).At(0, -110);
        empty.Body("Message", message).Tinted(Palette.Mocha).Aligned(Pivot.Top).At(0, -160);
        return empty;
    }
}
