namespace Pedalforge.Game.Data;

/// <summary>The values that the progress records start with.</summary>
internal static class RecordDefaults
{
    public const string White = "FFFFFF";

    /// <summary>Stands in for an end time that is missing from a save: like a new game's, it has already passed.</summary>
    public static readonly DateTimeOffset LongAgo = DateTimeOffset.UnixEpoch;

    public static T[] Filled<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];

    public static T[,] Filled<T>(int rows, int columns, T value)
    {
        var grid = new T[rows, columns];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                grid[row, column] = value;
        }

        return grid;
    }

    public static bool[] FirstOnly(int length) => [true, .. new bool[length - 1]];

    public static bool[,] FirstOnly(int rows, int columns)
    {
        var grid = new bool[rows, columns];
        grid[0, 0] = true;
        return grid;
    }
}
