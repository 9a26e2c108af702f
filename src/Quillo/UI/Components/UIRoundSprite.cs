namespace Quillo.UI;

/// <summary>A sprite whose corners are cut round.</summary>
public class UIRoundSprite : Sprite
{
    private const int MostSlices = 20;

    private float _round;

    /// <summary>The radius of the corners. It applies to a simple sprite only.</summary>
    public float round
    {
        get => _round;
        set => Change(ref _round, value);
    }

    /// <summary>
    /// Appends the rounded shape: upright slices for the left end, the middle, and slices for the right end.
    /// </summary>
    public void SimpleFillRound(List<Vector3> verts, List<Vector2> uvs, List<Color> cols)
    {
        var area = DrawingArea;
        var slices = Math.Min(MostSlices, (int)MathF.Ceiling(round * 0.5f));

        // The horizontal scale alone says how many of the picture's own units the radius spans, on both axes.
        var aspect = Picture is null ? 1 : Picture.Size.X / Picture.Size.Y;
        var radiusInPicture = new Vector2(1, aspect) * round / area.Width;

        for (var i = 0; i < slices; i++)
            AddSlice(Edge(i, right: false), Edge(i + 1, right: false));
        AddSlice(Edge(slices, right: false), Edge(slices, right: true));
        for (var i = 0; i < slices; i++)
            AddSlice(Edge(i, right: true), Edge(i + 1, right: true));

        (Rect InArea, Rect InPicture) Edge(int step, bool right)
        {
            var inset = CornerInset(step, slices);
            return (Upright(area, inset * round, right), Upright(Rect.Unit, inset * radiusInPicture, right));
        }

        void AddSlice((Rect InArea, Rect InPicture) from, (Rect InArea, Rect InPicture) to)
        {
            verts.AddRange(
                new(from.InArea.Min, 0), new(from.InArea.Max, 0), new(to.InArea.Max, 0), new(to.InArea.Min, 0));
            uvs.AddRange(from.InPicture.Min, from.InPicture.Max, to.InPicture.Max, to.InPicture.Min);
            cols.AddRange(Color, Color, Color, Color);
        }
    }

    protected override void Fill(List<Vector3> verts, List<Vector2> uvs, List<Color> cols)
    {
        if (Kind == FillKind.Simple && round > 0)
            SimpleFillRound(verts, uvs, cols);
        else
            base.Fill(verts, uvs, cols);
    }

    /// <summary>How far, in radii, a step along the quarter circle lies from the side and from the bottom.</summary>
    private static Vector2 CornerInset(int step, int slices)
    {
        if (step >= slices)
            return Vector2.UnitX;

        var (sin, cos) = float.SinCosPi(0.5f * step / slices);
        return new Vector2(1 - cos, 1 - sin);
    }

    /// <summary>
    /// The vertical line, as a rectangle of no width, that lies so far inside one side and both ends.
    /// </summary>
    private static Rect Upright(Rect area, Vector2 inset, bool right)
    {
        var x = right ? area.Max.X - inset.X : area.Min.X + inset.X;
        return new Rect(new Vector2(x, area.Min.Y + inset.Y), new Vector2(x, area.Max.Y - inset.Y));
    }
}
