/*
 * Visits or fills arrays in place. The one-dimensional methods all end in the indexed ForEach,
 * while grids have a loop of their own. Returning the same array lets calls be chained.
 */
namespace Tamrel.Extensions;

/// <summary>Each of these goes through the array in order, a grid row by row, and returns it.</summary>
public static class ArrayExtensions
{
    public static T[] ForEach<T>(this T[] array, Action<T> action) => array.ForEach((element, _) => action(element));

    public static T[] ForEach<T>(this T[] array, Action<T, int> action)
    {
        for (var i = 0; i < array.Length; i++)
        {
            action(array[i], i);
        }

        return array;
    }

    /// <summary>
    /// The constructor runs once per cell, so reference-type elements are separate objects.
    /// </summary>
    public static T[] InitializeDefault<T>(this T[] array) where T : new() => array.InitializeValue(() => new T());

    public static T[,] InitializeDefault<T>(this T[,] grid) where T : new() => grid.InitializeValue(() => new T());

    /// <summary>
    /// Writes through the captured array, because assigning to the lambda's own parameter would
    /// leave the cell unchanged.
    /// </summary>
    public static T[] InitializeValue<T>(this T[] array, Func<T> assignment) => array.ForEach((_, i) => array[i] = assignment());

    public static T[,] InitializeValue<T>(this T[,] grid, Func<T> assignment)
    {
        for (var row = 0; row < grid.GetLength(0); row++)
        {
            // The column runs fastest: a 2 by 3 grid is filled as [0,0], [0,1], [0,2], [1,0] and
            // so on.
            for (var column = 0; column < grid.GetLength(1); column++)
            {
                grid[row, column] = assignment();
            }
        }

        return grid;
    }
}
