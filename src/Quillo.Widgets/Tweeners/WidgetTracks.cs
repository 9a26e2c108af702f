namespace Quillo.Widgets;

/// <summary>A clip's tracks for the toolkit's elements.</summary>
public static class WidgetTracks
{
    /// <summary>Fades a widget or a panel, and everything under it.</summary>
    public static Clip Fade(this Clip clip, TrackTarget target, params TrackKey<float>[] keys) =>
        clip.Track<Element, float>(target, it => it.Alpha, (it, alpha) => it.Alpha = alpha, float.Lerp, keys);
}
