using System.Diagnostics.CodeAnalysis;

namespace Quillo.Utility;

// Grids are indexed [row, column] with row 0 on top.
public static partial class ArrayExtension
{
    /// <summary>
    /// The grid turned clockwise by a multiple of 90 degrees; for no turn, the grid itself.
    /// </summary>
    [Unreached]
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? Rotate<T>(this T[,]? list, int deg = 90)
    {
        var turn = (deg + 720) % 360;
        if (turn % 90 != 0)
            Log.Error($"Invalid input `deg={PlainText.Of(turn)}`; degrees must be a multiple of 90");

        return turn switch
        {
            90 => list.Rotate90(),
            180 => list.Rotate180(),
            270 => list.Rotate270(),
            _ => list,
        };
    }

    [Unreached]
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? Rotate90<T>(this T[,]? list) => Rearrange(list, flipRows: true, transpose: true);

    [Unreached]
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? Rotate180<T>(this T[,]? list) => Rearrange(list, flipRows: true, flipColumns: true);

    [Unreached]
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? Rotate270<T>(this T[,]? list) => Rearrange(list, flipColumns: true, transpose: true);

    /// <summary>The grid with each row mirrored.</summary>
    [Unreached]
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? FlipH<T>(this T[,]? list) => Rearrange(list, flipColumns: true);

    /// <summary>The grid with its rows in reverse order.</summary>
    [Unreached]
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? FlipV<T>(this T[,]? list) => Rearrange(list, flipRows: true);

    // Every turn and mirror of a rectangle is up to two flips followed by an optional transposition.
    [return: NotNullIfNotNull(nameof(grid))]
    private static T[,]? Rearrange<T>(
        T[,]? grid, bool flipRows = false, bool flipColumns = false, bool transpose = false)
    {
        if (grid is null)
            return null;

        var (rows, columns) = (grid.GetLength(0), grid.GetLength(1));
        if (rows < 2 && columns < 2)
            return grid;

        var result = transpose ? new T[columns, rows] : new T[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var cell = grid[flipRows ? rows - 1 - row : row, flipColumns ? columns - 1 - column : column];
                result[transpose ? column : row, transpose ? row : column] = cell;
            }
        }

        return result;
    }
}
