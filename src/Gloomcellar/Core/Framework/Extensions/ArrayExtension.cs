using Tamrel.Extensions;

namespace KOB;

/// <summary>Fills arrays with one value. A reference is shared by all cells.</summary>
public static class ArrayExtension
{
    public static T[] Init<T>(this T[] array, T value) => array.InitializeValue(() => value);

    public static T[,] Init<T>(this T[,] grid, T value) => grid.InitializeValue(() => value);
}
