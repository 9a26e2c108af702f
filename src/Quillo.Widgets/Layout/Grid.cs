namespace Quillo.Widgets;

/// <summary>Puts its active children in rows of equal cells, on its first frame and on request.</summary>
public sealed class Grid : Behaviour
{
    /// <summary>The distance from one child to the next, across and down.</summary>
    public Vector2 CellSize { get; set; } = new(200);

    /// <summary>The children in a row; 0 puts them all in one.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// The point, of the rectangle through the outer children's origins, that lies at the grid's origin.
    /// </summary>
    public Pivot Pivot { get; set; } = Pivot.Center;

    public void Arrange()
    {
        var children = Transform.Children.ToArray().Where(child => child.Owner.IsActive).ToList();
        if (children.Count == 0)
            return;

        var columns = Columns > 0 ? Math.Min(Columns, children.Count) : children.Count;
        var extent = new Vector2(columns - 1, (children.Count - 1) / columns) * CellSize;
        var topLeft = new Vector2(0, extent.Y) - extent * Pivot.Fraction();
        foreach (var (index, child) in children.Index())
        {
            var cell = new Vector2(index % columns, -(index / columns));
            child.LocalPosition = new Vector3(topLeft + cell * CellSize, child.LocalPosition.Z);
        }
    }

    protected override void OnFirstFrame() => Arrange();
}
