namespace Quillo.Widgets;

/// <summary>A clip's tracks for the toolkit's elements.</summary>
public static class WidgetTracks
{
    /// <summary>Fades a widget or a panel, and everything under it.</summary>
    public static Clip Fade(this Clip clip, TrackTarget target, params TrackKey<float>[] keys) =>
        clip.Track<Element, float>(target, it => it.Alpha, (it, alpha) => it.Alpha = alpha, float.Lerp, keys);

    public static Clip Tint(this Clip clip, TrackTarget target, params TrackKey<Color>[] keys) =>
        clip.Track<Widget, Color>(target, it => it.Color, (it, color) => it.Color = color, Color.Lerp, keys);

    /// <summary>Changes which picture a sprite shows, by name.</summary>
    public static Clip Swap(this Clip clip, TrackTarget target, params TrackKey<string>[] keys) =>
        clip.Switch<Sprite, string>(target, (sprite, name) => sprite.SpriteName = name, keys);
}
