namespace Quillo.UI;

/// <summary>Helpers for groups of widgets, and for placing widgets over the world.</summary>
public static partial class WidgetUtil
{
    /// <summary>
    /// The tweeners of a subtree, those that end last first; null when it has none.
    /// </summary>
    [Unreached]
    public static List<Tweener>? GetTweeners(Transform root)
    {
        var tweeners = Collect<Tweener>(root);
        tweeners?.Sort(static (t1, t2) => (int)MathF.Round(t2.Delay + t2.Duration - (t1.Delay + t1.Duration)));
        return tweeners;
    }

    /// <summary>The widgets and panels of a subtree; null when it has none.</summary>
    public static List<Element>? GetUIRects(Transform root) => Collect<Element>(root);

    /// <summary>Shows the second of two buttons for on, and the first for off.</summary>
    [Unreached]
    public static void ToggleButton(Button[] items, bool isOn) => ToggleButton([items[0].Owner, items[1].Owner], isOn);

    /// <summary>
    /// Shows the second of two objects for on, and the first for off.
    /// </summary>
    [Unreached]
    public static void ToggleButton(SceneObject?[] items, bool isOn)
    {
        items[0]?.SetActive(!isOn);
        items[1]?.SetActive(isOn);
    }

    /// <summary>
    /// The components on the active objects of a subtree or, for an inactive root, the first on the root.
    /// </summary>
    private static List<T>? Collect<T>(Transform root)
        where T : Component
    {
        if (!root.Owner.IsActiveInHierarchy)
            return root.Owner.Find<T>() is { } own ? [own] : null;
        return root.Owner.FindAllBelow<T>() is [_, ..] found ? found : null;
    }
}
