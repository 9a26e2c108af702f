namespace Quillo.Widgets;

// Drawing and hit tests gather the widgets in the same way, so what looks in front is what is hit.
public sealed partial class DrawPanel
{
    // Outlines and shadows reach a little beyond a widget's rectangle.
    private const float CullingMargin = 32;

    /// <summary>The frontmost of its hit areas at a point; the panel itself lies behind its widgets.</summary>
    internal Element? HitTest(Vector2 worldPoint)
    {
        if (!VisibleWorldArea.Contains(worldPoint))
            return null;

        using var shown = Gather();
        for (var i = shown.Items.Count - 1; i >= 0; i--)
        {
            var widget = shown.Items[i].Widget;
            if (widget.TakesInput && widget.Covers(worldPoint, widget.HitMargin))
                return widget;
        }

        return TakesInput && FinalAlpha > Invisible ? this : null;
    }

    private void Draw(Painter painter)
    {
        if (!IsLive)
            return;

        using var shown = Gather();
        var visible = VisibleWorldArea;
        painter.ClipTo(visible);
        foreach (var (widget, alpha) in shown.Items)
        {
            if (widget.WorldArea.Grown(CullingMargin).Overlaps(visible))
                widget.DrawWith(painter, alpha);
        }
    }

    /// <summary>The widgets that are shown, from back to front, each where its anchor wants it.</summary>
    private ScratchList<Shown> Gather()
    {
        var shown = ScratchList<Shown>.Rent();
        FollowAnchor();
        Gather(Owner, AlphaAbove(Transform.Parent), shown.Items);
        return shown;
    }

    private static void Gather(SceneObject owner, float alphaAbove, List<Shown> shown)
    {
        var alpha = alphaAbove * AlphaOn(owner);
        if (alpha <= Invisible)
            return;

        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is Widget { IsLive: true } widget)
            {
                widget.FollowAnchor();
                InsertByDepth(shown, new Shown(widget, alpha));
            }
        }

        foreach (var child in owner.Transform.Children)
        {
            if (child.Owner.IsActive && child.Owner.Find<DrawPanel>() is null)
                Gather(child.Owner, alpha, shown);
        }
    }

    private static void InsertByDepth(List<Shown> shown, Shown next)
    {
        var place = shown.Count;
        while (place > 0 && shown[place - 1].Widget.Depth > next.Widget.Depth)
            place--;
        shown.Insert(place, next);
    }

    private readonly record struct Shown(Widget Widget, float Alpha);
}
