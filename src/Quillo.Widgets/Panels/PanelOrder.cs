/*
 * Keeps the enabled panels sorted by final depth, then tree order, sorting again when one is added
 * or a depth changes, and hands each its index as its renderer's sorting order.
 */
using System.Runtime.InteropServices;

namespace Quillo.Widgets;

/// <summary>The live panels from back to front.</summary>
internal static class PanelOrder
{
    private static readonly List<DrawPanel> panels = [];

    static PanelOrder() => ProcessState.OnReset(panels.Clear);

    /// <summary>
    /// A view of the list's own storage, so no panel may come or go while it is read.
    /// </summary>
    public static ReadOnlySpan<DrawPanel> BackToFront => CollectionsMarshal.AsSpan(panels);

    public static void Add(DrawPanel panel)
    {
        panels.Add(panel);
        Sort();
    }

    /// <summary>
    /// The others keep their relative order, so the gap in places needs no new sort.
    /// </summary>
    public static void Remove(DrawPanel panel) => panels.Remove(panel);

    public static void Sort()
    {
        panels.Sort(static (a, b) => a.FinalDepth == b.FinalDepth
            ? CompareInTree(a.Transform, b.Transform)
            : a.FinalDepth.CompareTo(b.FinalDepth));
        for (var place = 0; place < panels.Count; place++)
            panels[place].TakePlace(place);
    }

    private static int CompareInTree(Transform a, Transform b)
    {
        if (a == b)
            return 0;
        if (b.IsAtOrUnder(a))
            return -1;
        if (a.IsAtOrUnder(b))
            return 1;
        // Neither holds the other, so the sibling indices where their two branches part decide.
        return BranchApartFrom(a, b).SiblingIndex.CompareTo(BranchApartFrom(b, a).SiblingIndex);
    }

    /// <summary>The highest ancestor of one object that does not hold the other.</summary>
    private static Transform BranchApartFrom(Transform one, Transform other) =>
        one.Parent is { } parent && !other.IsAtOrUnder(parent) ? BranchApartFrom(parent, other) : one;
}
