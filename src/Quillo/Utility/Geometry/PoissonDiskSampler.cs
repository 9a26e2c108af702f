namespace Quillo.Utility.Geometry;

/// <summary>Scatters random points evenly, no two of them closer than a minimum distance.</summary>
public static partial class PoissonDiskSampler
{
    public const int DEFAULT_POINTS_PER_ITERATION = 30;
    public const float PI = MathF.PI;
    public const float PIH = MathF.PI / 2;
    public const float PI2 = MathF.Tau;

    public static readonly float SQUARE_ROOT_2 = MathF.Sqrt(2);

    // A cell's diagonal is the minimum distance: it holds one point at most, and no rival is further off than this.
    private const int CellsInReach = 2;

    /// <param name="topLeft">The corner with the smaller x and the smaller y.</param>
    [Unreached]
    public static List<Vector2> SampleRectangle(
        Vector2 topLeft,
        Vector2 bottomRight,
        float minimumDistance,
        int pointsPerIteration = DEFAULT_POINTS_PER_ITERATION) =>
        Sample(topLeft, bottomRight, 0, minimumDistance, pointsPerIteration);

    [Unreached]
    public static List<Vector2> SampleCircle(
        Vector2 center, float radius, float minimumDistance, int pointsPerIteration = DEFAULT_POINTS_PER_ITERATION) =>
        Sample(center - new Vector2(radius), center + new Vector2(radius), radius, minimumDistance, pointsPerIteration);

    /// <param name="rejectionDistance">When above 0, how far from the rectangle's centre a point may lie.</param>
    /// <param name="pointsPerIteration">How many new points are tried around a point in one go.</param>
    /// <exception cref="ArgumentOutOfRangeException">The minimum distance is 0 or less.</exception>
    [Unreached]
    public static List<Vector2> Sample(
        Vector2 topLeft, Vector2 bottomRight, float rejectionDistance, float minimumDistance, int pointsPerIteration)
    {
        var settings = new Settings(topLeft, bottomRight, rejectionDistance, minimumDistance);
        var state = new State(settings);
        AddFirstPoint(settings, state);
        while (state.activePoints.Count > 0)
        {
            var index = MathUtil.Random(state.activePoints.Count);
            var foundRoom = false;
            for (var attempt = 0; attempt < pointsPerIteration; attempt++)
                foundRoom |= AddNextPoint(state.activePoints[index], settings, state);
            if (!foundRoom)
                state.activePoints.RemoveAt(index);
        }

        return state.points;
    }

    [Unreached]
    public static void AddFirstPoint(Settings settings, State state)
    {
        Vector2 point;
        do
            point = settings.topLeft + new Vector2(MathUtil.Random(), MathUtil.Random()) * settings.dimensions;
        while (settings.IsTooFarOut(point));

        Keep(point, settings, state);
    }

    /// <summary>
    /// Tries one new point near a given one, and answers whether there was room for it.
    /// </summary>
    [Unreached]
    public static bool AddNextPoint(Vector2 point, Settings settings, State state)
    {
        var candidate = GenerateRandomAround(point, settings.minimumDistance);
        if (!settings.Admits(candidate) || IsCrowded(candidate, settings, state))
            return false;

        Keep(candidate, settings, state);
        return true;
    }

    /// <summary>
    /// A point between once and twice the minimum distance away.
    /// </summary>
    [Unreached]
    public static Vector2 GenerateRandomAround(Vector2 center, float minimumDistance)
    {
        var distance = minimumDistance + MathUtil.Random() * minimumDistance;
        var (sin, cos) = MathF.SinCos(MathUtil.Random() * PI2);
        return center + distance * new Vector2(sin, cos);
    }

    /// <summary>
    /// The column and row of the grid cell in which a point lies.
    /// </summary>
    public static Vector2 Denormalize(Vector2 point, Vector2 origin, float cellSize) =>
        Vector2.Truncate((point - origin) / cellSize);

    private static bool IsCrowded(Vector2 point, Settings settings, State state)
    {
        var (column, row) = settings.CellOf(point);
        var lastColumn = Math.Min(column + CellsInReach, settings.gridWidth - 1);
        var lastRow = Math.Min(row + CellsInReach, settings.gridHeight - 1);
        for (var x = Math.Max(column - CellsInReach, 0); x <= lastColumn; x++)
        {
            for (var y = Math.Max(row - CellsInReach, 0); y <= lastRow; y++)
            {
                if (state.grid[x, y] is { } other && Vector2.Distance(other, point) < settings.minimumDistance)
                    return true;
            }
        }

        return false;
    }

    private static void Keep(Vector2 point, Settings settings, State state)
    {
        var (column, row) = settings.CellOf(point);
        state.grid[column, row] = point;
        state.activePoints.Add(point);
        state.points.Add(point);
    }
}
