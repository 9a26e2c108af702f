namespace Quillo.Widgets;

public partial class PictureWidget
{
    /// <summary>
    /// Appends the widget's shape, four vertices to a quad: points in the object's own space, points of the picture
    /// in fractions from its lower left corner, and colours. It runs again after <see cref="MarkChanged"/>.
    /// </summary>
    protected virtual void Fill(List<Vector3> verts, List<Vector2> uvs, List<Color> cols)
    {
        var area = DrawingArea;
        if (Kind == FillKind.Sliced && Picture is not null)
        {
            FillSliced(area, Picture, verts, uvs);
        }
        else
        {
            var shown = new Vector2(Kind == FillKind.Partial ? FillAmount : 1, 1);
            AddQuad(area with { Max = area.PointAt(shown) }, new Rect(Vector2.Zero, shown), verts, uvs);
        }

        while (cols.Count < verts.Count)
            cols.Add(Color);
    }

    private static void FillSliced(Rect area, Picture picture, List<Vector3> verts, List<Vector2> uvs)
    {
        var low = new Vector2(picture.Slice.Left, picture.Slice.Bottom);
        var high = new Vector2(picture.Slice.Right, picture.Slice.Top);

        // In a widget too small for them the borders shrink evenly, which keeps round corners round.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddQuad(Cell(edges, column, row), Cell(cuts, column, row), verts, uvs);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private static void AddQuad(Rect area, Rect part, List<Vector3> verts, List<Vector2> uvs)
    {
        if (area.IsEmpty)
            return;

        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            verts.Add(new Vector3(Vector2.Lerp(area.Min, area.Max, corner), 0));
            uvs.Add(Vector2.Lerp(part.Min, part.Max, corner));
        }
    }
}
