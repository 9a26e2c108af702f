/*
 * Builds the primitive meshes in two ways. Round shapes start as an outline of (distance from the
 * axis, height) points, which Turned sweeps into rings of points joined by triangles. Flat-sided
 * ones are copies of Quad, pushed out from the origin and turned, with their indices shifted past
 * the earlier copies.
 */
namespace Quillo.Engine.Drawing;

public sealed partial record Mesh
{
    private const int Sectors = 24;
    /// <summary>
    /// Sectors must divide by 4, or a dome would stop short of its widest ring.
    /// </summary>
    private const int StepsPerQuarter = Sectors / 4;
    private const float Radius = 0.5f;

    /// <summary>A shape about the origin. A capsule and a cylinder are two units tall; a plane lies flat.</summary>
    public static Mesh Of(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Sphere => Turned([.. Dome(0), .. Bowl(0)]),
        PrimitiveShape.Capsule => Turned([.. Dome(Radius), .. Bowl(-Radius)]),
        PrimitiveShape.Cylinder => Turned([new(0, 1), new(Radius, 1), new(Radius, -1), new(0, -1)]),
        PrimitiveShape.Cube => Faces(
            Radius, new(0, 180, 0), new(0, 90, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0), Vector3.Zero),
        PrimitiveShape.Plane => Faces(0, new Vector3(90, 0, 0)),
        PrimitiveShape.Quad => Quad,
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    private static IEnumerable<Vector2> Dome(float height) => QuarterCircle(fromStep: 0, height);

    private static IEnumerable<Vector2> Bowl(float height) => QuarterCircle(fromStep: StepsPerQuarter, height);

    /// <summary>
    /// Takes 7 points, both ends included: steps 0 to 6 run from the top to the widest ring, 6 to
    /// 12 from there to the bottom. A capsule's straight side is the band between its dome's last
    /// ring and its bowl's first.
    /// </summary>
    private static IEnumerable<Vector2> QuarterCircle(int fromStep, float height) => Enumerable
        .Range(fromStep, StepsPerQuarter + 1)
        .Select(step => MathF.SinCos(step * MathF.Tau / Sectors))
        .Select(angle => new Vector2(Radius * angle.Sin, Radius * angle.Cos + height));

    /// <summary>The surface that an outline, given from the top down, sweeps about the y axis.</summary>
    private static Mesh Turned(Vector2[] outline)
    {
        // The first and last points of a ring coincide but carry picture fractions 0 and 1, so the
        // picture closes without a smear.
        const int Row = Sectors + 1;
        var points = new Vector3[outline.Length * Row];
        var picturePoints = new Vector2[points.Length];
        List<int> triangles = [];
        for (var i = 0; i < points.Length; i++)
        {
            var (ring, sector) = Math.DivRem(i, Row);
            var (sin, cos) = MathF.SinCos(sector * MathF.Tau / Sectors);
            // The signs put the seam at +z and the picture's middle at -z, with its right side
            // towards +x as on Quad.
            points[i] = new Vector3(-sin * outline[ring].X, outline[ring].Y, cos * outline[ring].X);
            picturePoints[i] = new Vector2((float)sector / Sectors, 1 - ring / (outline.Length - 1f));
            // Each point past the first ring and sector closes the cell between it, its left
            // neighbour and the two above them.
            if (ring > 0 && sector > 0)
                triangles.AddRange(i - 1, i, i - Row, i - 1, i - Row, i - Row - 1);
        }

        return new Mesh(points, picturePoints, [.. triangles]);
    }

    /// <summary>Unit squares at a distance from the origin, each turned by its own Euler angles.</summary>
    private static Mesh Faces(float distance, params Vector3[] turns) => new(
        [.. turns.SelectMany(turn => Quad.Points.Select(
            point => Vector3.Transform(point with { Z = -distance }, Rotations.FromEuler(turn))))],
        [.. turns.SelectMany(_ => Quad.PicturePoints)],
        [.. turns.SelectMany((_, face) => Quad.Triangles.Select(point => point + face * Quad.Points.Length))]);
}
