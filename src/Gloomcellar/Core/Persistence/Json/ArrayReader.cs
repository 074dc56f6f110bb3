/*
 * Turns JSON arrays into .NET arrays and two-dimensional grids. ReadJson has the serializer fill a
 * list, or a list of lists for a grid, and copies it with ToArray or ToGrid. The arrays dictionary
 * remembers each result for later calls on the same instance.
 */
using System.Collections;
using Newtonsoft.Json;

namespace KOB;

/// <summary>Reads the arrays and grids of one document by way of lists, which alone can carry a reference number.</summary>
internal sealed class ArrayReader : JsonConverter
{
    // An array that two members shared when written is one array again.
    private readonly Dictionary<IList, Array> arrays = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Makes Json.NET write arrays in its own way, without calling WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    /// <summary>
    /// Json.NET stores byte[] as a base64 string, not as a JSON array, so it keeps its own
    /// handling.
    /// </summary>
    public override bool CanConvert(Type objectType) => objectType.IsArray && objectType != typeof(byte[]);

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, Newtonsoft.Json.JsonSerializer serializer)
    {
        var element = objectType.GetElementType()!;
        var isGrid = objectType.GetArrayRank() == 2;
        if (serializer.Deserialize(reader, ListOf(isGrid ? ListOf(element) : element)) is not IList list)
        {
            return null;
        }

        // A repeated reference number yields the same list object and so finds the first array.
        // Lists that are merely equal stay separate.
        if (!arrays.TryGetValue(list, out var array))
        {
            arrays[list] = array = isGrid ? ToGrid([.. list.Cast<IList>()], element) : ToArray(list, element);
        }

        return array;
    }

    public override void WriteJson(JsonWriter writer, object? value, Newtonsoft.Json.JsonSerializer serializer) =>
        throw new NotSupportedException();

    private static Type ListOf(Type element) => typeof(List<>).MakeGenericType(element);

    private static Array ToArray(IList list, Type element)
    {
        var array = Array.CreateInstance(element, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private static Array ToGrid(IList[] rows, Type element)
    {
        // The first row sets the width, and no rows give a 0 by 0 grid. [[1,2],[3]] is refused as
        // 1 differs from 2, and a null row is refused at any width.
        var width = rows.FirstOrDefault()?.Count ?? 0;
        if (rows.Any(row => row?.Count != width))
        {
            throw new JsonSerializationException("The rows of a table differ in length.");
        }

        var grid = Array.CreateInstance(element, rows.Length, width);
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < width; column++)
            {
                grid.SetValue(rows[row][column], row, column);
            }
        }

        return grid;
    }
}
