using Newtonsoft.Json;

namespace KOB;

/// <summary>A cell on the path that snakes from the entrance down to the treasury, or a step along it.</summary>
/// <param name="X">The column along the whole path: greater is deeper, whichever way the room is drawn.</param>
/// <param name="Y">The row: 0 is the floor, 1 the ceiling.</param>
[JsonObject(MemberSerialization.OptIn)]
[method: JsonConstructor]
public readonly record struct DungeonPosition([property: JsonProperty("x")] int X, [property: JsonProperty("y")] int Y)
{
    public const int ColumnsPerRoom = 8;

    public static readonly DungeonPosition NONE = new(-1, -1);
    public static readonly DungeonPosition SELF = new(0, 0);
    public static readonly DungeonPosition LEFT = new(-1, 0);
    public static readonly DungeonPosition RIGHT = new(1, 0);
    public static readonly DungeonPosition UP = new(0, 1);
    public static readonly DungeonPosition DOWN = new(0, -1);

    /// <summary>Split into room and cell. Columns before the entrance are negative columns of room 0.</summary>
    public CombinedPosition Converted => new(new(X / ColumnsPerRoom, 0), new(X % ColumnsPerRoom, Y));

    public static DungeonPosition operator +(DungeonPosition a, DungeonPosition b) => new(a.X + b.X, a.Y + b.Y);

    public static DungeonPosition operator -(DungeonPosition a, DungeonPosition b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>Scales both coordinates, truncating towards zero.</summary>
    public static DungeonPosition operator *(DungeonPosition a, float factor) => new((int)(a.X * factor), (int)(a.Y * factor));

    public override int GetHashCode() => unchecked(X * -1521134295 + Y + 1809320515);

    public override string ToString() => FormattableString.Invariant($"{X} / {Y}");
}
