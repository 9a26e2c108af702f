namespace Quillo.Engine.Drawing;

public sealed partial class Painter
{
    // A sharp corner's tip grows without bound, so none may be longer than this many half widths.
    private const float LongestCorner = 2;
    private const float ShortestSegmentInPixels = 0.01f;

    /// <summary>Draws a smooth line through points of the world, as a ring when it ends where it began.</summary>
    public void Line(ReadOnlySpan<Vector3> points, float widthInPixels, Color color)
    {
        using var scratch = ScratchList<Vector2>.Rent();
        var corners = scratch.Items;
        CollectCorners(points, corners);
        if (corners.Count < 2)
            return;

        var isRing = corners.Count > 2 && Coincide(corners[0], corners[^1]);
        for (var i = 1; i < corners.Count; i++)
        {
            var (from, to) = (corners[i - 1], corners[i]);
            var before = i > 1 ? corners[i - 2] : isRing ? corners[^2] : from;
            var after = i + 1 < corners.Count ? corners[i + 1] : isRing ? corners[1] : to;
            Segment(
                SegmentEnd.Meeting(from, own: to - from, neighbour: from - before),
                SegmentEnd.Meeting(to, own: to - from, neighbour: after - to),
                widthInPixels,
                color.Premultiplied());
        }
    }

    private static bool Coincide(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < ShortestSegmentInPixels;

    private void CollectCorners(ReadOnlySpan<Vector3> points, List<Vector2> corners)
    {
        foreach (var point in points)
        {
            var pixel = Vector2.Transform(point.AsVector2(), WorldToPixels);
            if (corners is not [.., var last] || !Coincide(last, pixel))
                corners.Add(pixel);
        }
    }

    /// <summary>A solid band between two that fade out over a pixel, since triangles have hard edges.</summary>
    private void Segment(SegmentEnd from, SegmentEnd to, float width, Vector4 color)
    {
        var white = PictureAtlas.White;
        var core = Math.Max(width - 1, 0) / 2;
        ReadOnlySpan<float> offsets = [-core - 1, -core, core, core + 1];
        ReadOnlySpan<Vector4> colors = [default, color * Math.Min(width, 1), color * Math.Min(width, 1), default];
        for (var i = 1; i < offsets.Length; i++)
        {
            Vertex a = new(from.At(offsets[i - 1]), colors[i - 1], white.Area.Min);
            Vertex b = new(from.At(offsets[i]), colors[i], white.Area.Min);
            var (c, d) = (b with { Position = to.At(offsets[i]) }, a with { Position = to.At(offsets[i - 1]) });
            Triangles(white.Texture, a, b, c, a, c, d);
        }
    }

    /// <summary>The middle of a segment's end, and the way across the line there.</summary>
    private readonly record struct SegmentEnd(Vector2 Middle, Vector2 Across)
    {
        /// <summary>Cut on the slant that fits its neighbour, or square where the corner is too sharp.</summary>
        public static SegmentEnd Meeting(Vector2 middle, Vector2 own, Vector2 neighbour)
        {
            var along = own.UnitOrZero();
            var between = (along + neighbour.UnitOrZero()).UnitOrZero();
            var cosine = Vector2.Dot(between, along);
            if (cosine * LongestCorner >= 1)
                along = between / cosine;
            return new SegmentEnd(middle, new Vector2(-along.Y, along.X));
        }

        public Vector2 At(float offset) => Middle + Across * offset;
    }
}
