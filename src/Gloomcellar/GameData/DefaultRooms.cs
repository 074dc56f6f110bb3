/*
 * Defines the entrance, the ordinary room and the treasury, each with two grids that say where
 * minions and heroes may stand. Grid turns the drawn strings into cells indexed by column and row.
 */
namespace KOB.Defaults;

/// <summary>The built-in room types and what is found in new rooms.</summary>
internal static class DefaultRooms
{
    private const int Columns = DungeonPosition.ColumnsPerRoom;
    private const int Rows = 2;

    public static RoomsConfig Create() =>
        new([Entrance(), Room(), Treasury()], DefaultRoomBoni.Create(), emptyRooms: 5, [Gold()]);

    private static RoomConfig Entrance() => new(
        RoomData.ID_ENTRANCE, "Entrance", prefabID: 0, Columns, Rows,
        isMinionPlaceable: Grid(ceiling: "........", floor: "........"),
        isHeroPlaceable: Grid(ceiling: "........", floor: "########"));

    private static RoomConfig Room() => new(
        RoomData.ID_ROOM, "Room", prefabID: 1, Columns, Rows,
        isMinionPlaceable: Grid(ceiling: "..####..", floor: "..####.."),
        isHeroPlaceable: Grid(ceiling: "........", floor: "########"));

    private static RoomConfig Treasury() => new(
        RoomData.ID_TREASURY, "Treasury", prefabID: 2, Columns, Rows,
        isMinionPlaceable: Grid(ceiling: "........", floor: "........"),
        isHeroPlaceable: Grid(ceiling: "........", floor: "#####..."));

    /// <summary>
    /// The fixed entries cover 0 to 2, where the formula yields nothing or less: x = 0 would give
    /// (250 * -6 + 1000) * 0.10 = -50. At x = 10 the range is 200 to 500.
    /// </summary>
    private static RoomResourceBonusConfig Gold() => new(
        ResourceType.Gold,
        chance: "90",
        minAmount: new("(250 * (x - 6) + 1000) * 0.10", new() { [0] = 10, [1] = 10, [2] = 10 }),
        maxAmount: new("(250 * (x - 6) + 1000) * 0.25", new() { [0] = 25, [1] = 25, [2] = 25 }));

    /// <summary>One character per column, in the order of the path; '#' marks an allowed cell.</summary>
    private static bool[,] Grid(string ceiling, string floor)
    {
        var cells = new bool[Columns, Rows];
        for (var column = 0; column < Columns; column++)
        {
            // Row 0 is the floor although the ceiling is drawn first. A string shorter than
            // Columns throws here, and extra characters are ignored.
            cells[column, 0] = floor[column] == '#';
            cells[column, 1] = ceiling[column] == '#';
        }

        return cells;
    }
}
