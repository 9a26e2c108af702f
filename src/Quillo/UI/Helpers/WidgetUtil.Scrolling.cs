namespace Quillo.UI;

public static partial class WidgetUtil
{
    private const float NegligibleSquaredGap = 0.1f;

    [Unreached]
    public static void CenterOn(ScrollView uiScroll, Transform target) => CenterOn(uiScroll, target.Position);

    /// <summary>
    /// Jumps so that a point of the content is in the middle of the view, or as near as its ends allow.
    /// </summary>
    [Unreached]
    public static void CenterOn(ScrollView uiScroll, Vector3 target)
    {
        var (panel, transform) = (uiScroll.Panel, uiScroll.Transform);
        var axes = new Vector2(uiScroll.MovesHorizontally ? 1 : 0, uiScroll.MovesVertically ? 1 : 0);

        var offset = (transform.ToLocal(target).AsVector2() - panel.Area.Center) * axes;
        transform.LocalPosition -= new Vector3(offset, 0);
        panel.ClipOffset += offset;

        var gap = panel.ConstrainOffset(uiScroll.ContentBounds) * axes;
        if (gap.LengthSquared() <= NegligibleSquaredGap)
            return;

        var place = transform.LocalPosition;
        transform.LocalPosition = new Vector3(Vector2.Round(place.AsVector2() + gap), place.Z);
        panel.ClipOffset -= gap;
    }
}
