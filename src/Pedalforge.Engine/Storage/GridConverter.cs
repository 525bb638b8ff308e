/*
 * Turns a two-dimensional array into JSON rows and back by way of a jagged T[][], which is handed
 * to the serializer. The first index is the row: [[1,2],[3,4],[5,6]] reads as a 3 by 2 grid with 5
 * at [2,0].
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pedalforge.Engine.Storage;

/// <summary>Stores a rectangular array as an array of rows. The serializer's context must know <typeparamref name="T"/>[][].</summary>
public sealed class GridConverter<T> : JsonConverter<T[,]>
{
    public override T[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var rows = JsonSerializer.Deserialize(ref reader, RowsType(options)) ?? [];
        // The first row sets the width; no rows, or a null first row, gives 0.
        var width = rows.FirstOrDefault()?.Length ?? 0;
        // A null row has a null length, which equals no width, so it is rejected as well.
        if (rows.Any(row => row?.Length != width))
            throw new JsonException("The rows of a grid differ in length.");

        var grid = new T[rows.Length, width];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int column = 0; column < width; column++)
                grid[row, column] = rows[row][column];
        }

        return grid;
    }

    public override void Write(Utf8JsonWriter writer, T[,] value, JsonSerializerOptions options)
    {
        var rows = new T[value.GetLength(0)][];
        for (int row = 0; row < rows.Length; row++)
        {
            rows[row] = new T[value.GetLength(1)];
            for (int column = 0; column < rows[row].Length; column++)
                rows[row][column] = value[row, column];
        }

        JsonSerializer.Serialize(writer, rows, RowsType(options));
    }

    private static JsonTypeInfo<T[][]> RowsType(JsonSerializerOptions options) => (JsonTypeInfo<T[][]>)options.GetTypeInfo(typeof(T[][]));
}
