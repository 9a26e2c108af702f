/*
 * Holds what the sampler works on: Settings derives the grid's measures from the area and the
 * minimum distance, and State then allocates a grid of that size with its lists. Copies of a State
 * share the same grid and lists, so a method that receives one by value still adds to the caller's
 * points.
 */
namespace Quillo.Utility.Geometry;

public static partial class PoissonDiskSampler
{
    /// <summary>The area to fill, and the grid laid over it.</summary>
    public readonly struct Settings
    {
        public readonly Vector2 topLeft;
        [Unreached]
        public readonly Vector2 bottomRight;
        [Unreached]
        public readonly Vector2 center;
        public readonly Vector2 dimensions;
        [Unreached]
        public readonly float rejectionSqDistance;
        public readonly float minimumDistance;
        public readonly float cellSize;
        public readonly int gridWidth;
        public readonly int gridHeight;

        public Settings(Vector2 topLeft, Vector2 bottomRight, float rejectionDistance, float minimumDistance)
        {
            ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(minimumDistance, 0);
            (this.topLeft, this.bottomRight, this.minimumDistance) = (topLeft, bottomRight, minimumDistance);
            center = (topLeft + bottomRight) / 2;
            dimensions = bottomRight - topLeft;
            // Stored squared to spare a root per test; 0 switches the round limit off.
            rejectionSqDistance = rejectionDistance > 0 ? rejectionDistance * rejectionDistance : 0;
            cellSize = minimumDistance / SQUARE_ROOT_2;
            // The extra cell takes in points on the far edge. A width of 10 at minimum distance 1
            // gives 14.14 cells, hence 15 columns.
            gridWidth = (int)(dimensions.X / cellSize) + 1;
            gridHeight = (int)(dimensions.Y / cellSize) + 1;
        }

        [Unreached]
        internal bool Admits(Vector2 point) => new Rect(topLeft, bottomRight).Contains(point) && !IsTooFarOut(point);

        [Unreached]
        internal bool IsTooFarOut(Vector2 point) =>
            rejectionSqDistance > 0 && center.DistanceSquared(point) > rejectionSqDistance;

        /// <summary>
        /// The result is a valid grid index only for points inside the rectangle, so check Admits
        /// first.
        /// </summary>
        internal (int Column, int Row) CellOf(Vector2 point)
        {
            var cell = Denormalize(point, topLeft, cellSize);
            return ((int)cell.X, (int)cell.Y);
        }
    }

    /// <summary>The points found so far.</summary>
    public readonly struct State(Settings settings)
    {
        /// <summary>
        /// Null marks an empty cell, as any vector could be a real point.
        /// </summary>
        public readonly Vector2?[,] grid = new Vector2?[settings.gridWidth, settings.gridHeight];

        /// <summary>The points that may still have room around them.</summary>
        public readonly List<Vector2> activePoints = [];

        /// <summary>
        /// Keeps each point even after it has left activePoints.
        /// </summary>
        public readonly List<Vector2> points = [];
    }
}
