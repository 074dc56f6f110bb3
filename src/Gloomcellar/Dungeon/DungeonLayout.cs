namespace KOB;

/// <summary>Where the cells of the path are in the world. Lengths are in world units.</summary>
public static class DungeonLayout
{
    /// <summary>Of a room.</summary>
    public const float HEIGHT = 4.4f;

    /// <summary>The gap between a room and the one below.</summary>
    public const float SPACING = 1.1f;

    /// <summary>The width of a column.</summary>
    public const float SLOTSIZE = 2.5f;

    /// <summary>Half the width of a room.</summary>
    public const float HALFSIZE = 10;

    /// <summary>Half the width of all that the canvas shows.</summary>
    public const float HalfViewWidth = 14.6f;

    /// <summary>
    /// Where the middle of the view stands across: left of the rooms' middle, so that the rooms clear the HUD's column on
    /// the canvas's left and still end short of the minimap on its right.
    /// </summary>
    public const float ViewX = -1f;

    /// <summary>One unit of a figure's drawing.</summary>
    public const float DrawingUnit = 1f / 40;

    /// <summary>1 where the path runs to the right, and -1 in the odd rooms, which are mirrored.</summary>
    public static int Heading(DungeonPosition cell) => RoomOf(cell) % 2 == 0 ? 1 : -1;

    /// <summary>Where a hero or a boss stands: on the floor, at the edge by which it enters the cell.</summary>
    public static Vector2 InvaderPlace(DungeonPosition cell) =>
        new(Across(cell, columnsOn: 0), -(HEIGHT - SPACING) / 2 - (RoomOf(cell) + 0.5f) * (HEIGHT + SPACING) + 0.5f);

    /// <summary>The middle of a minion's footprint, on the floor or on the ceiling.</summary>
    public static Vector2 MinionPlace(DungeonPosition cell, int width, bool hangs) =>
        new(Across(cell, width / 2f), -(HEIGHT + SPACING) * RoomOf(cell) - 1.5f + (hangs ? SLOTSIZE / 2 : -SLOTSIZE));

    /// <summary>
    /// Where a hero or a boss stands in <paramref name="room"/> when it is drawn part of the way along the path, as one that
    /// queues is. A column before the room's first stands on the ladder down into it.
    /// </summary>
    public static Vector2 InvaderPlace(int room, float column)
    {
        var first = new DungeonPosition(room * DungeonPosition.ColumnsPerRoom, 0);
        return InvaderPlace(first) with { X = Heading(first) * (SLOTSIZE * (column - first.X) - HALFSIZE) };
    }

    private static int RoomOf(DungeonPosition cell) => cell.Converted.RoomPosition.X;

    private static float Across(DungeonPosition cell, float columnsOn) =>
        Heading(cell) * (SLOTSIZE * (cell.Converted.InRoomPosition.X + columnsOn) - HALFSIZE);
}
