namespace Rolypop.Templates;

/// <summary>Areas that scroll up and down.</summary>
public static class Scrolling
{
    private const float BarWidth = 20;

    /// <summary>A clipped "View" around a point, with its "Bar" just outside its right edge.</summary>
    public static ScrollArea ScrollArea(this SceneObject parent, string name, float width, float height, float y = 0)
    {
        var area = parent.AddChild(name).At(0, y);
        var view = area.AddChild("View");
        var panel = view.Add(new DrawPanel { Clip = Rect.FromCenter(Vector2.Zero, new Vector2(width, height)) });

        var track = area.Picture("Bar", "scroll_track").Sized(BarWidth, height).At(width / 2 + BarWidth, 0);
        var thumb = track.Owner.Picture("Thumb", "scroll_thumb").Sized(BarWidth, height);
        track.HitMargin = BarWidth;
        return new ScrollArea(
            panel,
            view.Add(new ScrollView { Axis = ScrollAxis.Vertical, LocksWhenContentFits = true }),
            track.Owner.Add(new ScrollBar { Background = track, Foreground = thumb }));
    }
}
