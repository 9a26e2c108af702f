namespace Rolypop.Templates;

/// <summary>The parts of a scrolling area, for a list component to be wired to.</summary>
public sealed record ScrollArea(DrawPanel Panel, ScrollView View, ScrollBar Bar)
{
    /// <summary>The recycler of a list of equal rows, whose first cell lies at the top of the view.</summary>
    /// <param name="rowStep">From one row to the next, the gap included.</param>
    public UIWrapContentExtend AddRows(int rowStep) =>
        Panel.Owner.AddChild("Rows").At(0, (Panel.ViewSize.Y - rowStep) / 2)
            .Add(new UIWrapContentExtend { ItemSize = rowStep });

    /// <summary>A holder for content of a fixed kind, with its origin at the middle of the view's top edge.</summary>
    public SceneObject AddContent()
    {
        Bar.Owner.Add(new ScrollBarLink { View = View, Bar = Bar });
        return Panel.Owner.AddChild("Content").At(0, Panel.ViewSize.Y / 2);
    }
}
