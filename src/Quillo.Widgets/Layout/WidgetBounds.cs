namespace Quillo.Widgets;

public static class WidgetBounds
{
    /// <summary>The rectangle around the shown widgets of a subtree, in an object's space; null without any.</summary>
    public static Rect? Of(Transform content, Transform? space)
    {
        using var widgets = ScratchList<Widget>.Rent();
        content.Owner.CollectBelow(widgets.Items);

        Rect? bounds = null;
        foreach (var widget in widgets.Items)
        {
            if (widget.Enabled && widget.AreaIn(space) is { } area)
                bounds = bounds?.Union(area) ?? area;
        }

        return bounds;
    }
}
