namespace Quillo.Utility.Geometry;

public static partial class PoissonDiskSampler
{
    /// <summary>The area to fill, and the grid laid over it.</summary>
    public readonly struct Settings
    {
        /// <summary>Nothing that this game runs reads it.</summary>
        public readonly Vector2 topLeft;
        /// <summary>Nothing that this game runs reads it.</summary>
        public readonly Vector2 bottomRight;
        /// <summary>Nothing that this game runs reads it.</summary>
        public readonly Vector2 center;
        public readonly Vector2 dimensions;
        /// <summary>Nothing that this game runs reads it.</summary>
        public readonly float rejectionSqDistance;
        /// <summary>Nothing that this game runs reads it.</summary>
        public readonly float minimumDistance;
        public readonly float cellSize;
        /// <summary>Nothing that this game runs reads it.</summary>
        public readonly int gridWidth;
        /// <summary>Nothing that this game runs reads it.</summary>
        public readonly int gridHeight;

        public Settings(Vector2 topLeft, Vector2 bottomRight, float rejectionDistance, float minimumDistance)
        {
            ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(minimumDistance, 0);
            (this.topLeft, this.bottomRight, this.minimumDistance) = (topLeft, bottomRight, minimumDistance);
            center = (topLeft + bottomRight) / 2;
            dimensions = bottomRight - topLeft;
            rejectionSqDistance = rejectionDistance > 0 ? rejectionDistance * rejectionDistance : 0;
            cellSize = minimumDistance / SQUARE_ROOT_2;
            gridWidth = (int)(dimensions.X / cellSize) + 1;
            gridHeight = (int)(dimensions.Y / cellSize) + 1;
        }

        /// <summary>Nothing that this game runs calls it.</summary>
        internal bool Admits(Vector2 point) => new Rect(topLeft, bottomRight).Contains(point) && !IsTooFarOut(point);

        /// <summary>Nothing that this game runs calls it.</summary>
        internal bool IsTooFarOut(Vector2 point) =>
            rejectionSqDistance > 0 && center.DistanceSquared(point) > rejectionSqDistance;

        /// <summary>Nothing that this game runs calls it.</summary>
        internal (int Column, int Row) CellOf(Vector2 point)
        {
            var cell = Denormalize(point, topLeft, cellSize);
            return ((int)cell.X, (int)cell.Y);
        }
    }

    /// <summary>The points found so far. Nothing that this game runs uses it.</summary>
    public readonly struct State(Settings settings)
    {
        public readonly Vector2?[,] grid = new Vector2?[settings.gridWidth, settings.gridHeight];

        /// <summary>The points that may still have room around them.</summary>
        public readonly List<Vector2> activePoints = [];

        public readonly List<Vector2> points = [];
    }
}
