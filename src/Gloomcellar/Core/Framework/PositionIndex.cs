/*
 * Finds a list by position, in a flat array for the path and in a dictionary for other positions.
 * The indexer answers a hit in the array itself and leaves the rest to Make, which stores a list
 * where none exists, so even a read can add one.
 */
namespace KOB;

/// <summary>A list for each position, made on first use. Fights ask all the time, so the path lies in an array.</summary>
internal sealed class PositionIndex<T>
{
    private const int Rows = 2;
    private const int MostColumns = 1 << 14;

    private readonly Dictionary<DungeonPosition, List<T>> elsewhere = new(new DungeonPositionEqualityComparer());
    private List<T>?[] path = [];

    public List<T> this[DungeonPosition position] =>
        IsOnPath(position) && Slot(position) < path.Length && path[Slot(position)] is { } known ? known : Make(position);

    /// <summary>
    /// Lists handed out earlier are detached by this: what is added to them later is not found
    /// here.
    /// </summary>
    public void Clear()
    {
        path = [];
        elsewhere.Clear();
    }

    private static bool IsOnPath(DungeonPosition position) => position is { X: >= 0 and < MostColumns, Y: >= 0 and < Rows };

    /// <summary>
    /// The two rows alternate, so no two path positions share a slot: X 3, Y 1 gives 7.
    /// </summary>
    private static int Slot(DungeonPosition position) => position.X * Rows + position.Y;

    private List<T> Make(DungeonPosition position)
    {
        if (!IsOnPath(position))
        {
            return elsewhere.TryGetValue(position, out var known) ? known : elsewhere[position] = [];
        }

        if (Slot(position) >= path.Length)
        {
            // Doubling keeps resizes rare as X grows: slot 7 in an empty array makes room for 16.
            Array.Resize(ref path, 2 * (Slot(position) + 1));
        }

        return path[Slot(position)] = [];
    }
}
