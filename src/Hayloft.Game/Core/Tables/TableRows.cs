using System.Text.Json;

namespace Hayloft.Game.Core;

public static class TableRows
{
    /// <summary>Hands each row of a table to a reader, in file order. A failure names the row, counted from 1.</summary>
    public static void ReadRows(this JsonArray table, Action<JsonObject> read)
    {
        for (var index = 0; index < table.Count; index++)
        {
            try
            {
                read(table[index] as JsonObject ?? throw new JsonException("It is not a JSON object."));
            }
            catch (Exception exception)
            {
                throw new InvalidDataException($"Row {index + 1}: {exception.Message}", exception);
            }
        }
    }

    /// <summary>Turns each row of a table into a value, in file order.</summary>
    public static T[] MapRows<T>(this JsonArray table, Func<JsonObject, T> read)
    {
        var values = new List<T>(table.Count);
        table.ReadRows(row => values.Add(read(row)));
        return [.. values];
    }
}
