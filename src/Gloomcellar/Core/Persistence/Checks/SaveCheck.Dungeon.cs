using KOB.Minions;

namespace KOB;

// The path of rooms, and what stands on it.
public sealed partial class SaveCheck
{
    private List<RoomData> Rooms => save.RoomsData.Rooms;

    /// <summary>The rooms by their place on the path; every place has one.</summary>
    private RoomData[] path = [];

    private void CheckDungeon()
    {
        var rooms = save.RoomsData.Rooms;
        if (rooms.Any(room => room is null) || !rooms.All(room => config.Rooms.Configs.WithID(room.ConfigID) is not null))
        {
            throw Unplayable("a room names a kind that the configuration does not have");
        }

        path = new RoomData[rooms.Count];
        foreach (var room in rooms)
        {
            var place = room.Position.X;
            if (room.Position.Y != 0 || place < 0 || place >= path.Length || path[place] is not null)
            {
                throw Unplayable($"two rooms or none stand at the path's place {place}");
            }

            path[place] = room;
        }

        if (rooms.Count(room => room.ConfigID == RoomData.ID_ENTRANCE) != 1 || rooms.Count(room => room.ConfigID == RoomData.ID_TREASURY) != 1)
        {
            throw Unplayable("the path has not one entrance and one treasury");
        }

        save.RoomsData.Depth = InRange(save.RoomsData.Depth, 0, int.MaxValue, "the depth");
        save.RoomsData.DepthReached = InRange(save.RoomsData.DepthReached, 0, int.MaxValue, "the depth reached");

        var furniture = Ids(config.SetBonusesConfig.AssemblySetBonuses);
        foreach (var room in rooms)
        {
            KeepKnown(room.SetBonusIDs, furniture, "a room's furniture");
        }
    }

    /// <summary>The kind of room at a column of the path, if there is a room there.</summary>
    private RoomConfig? RoomAt(int column) =>
        column >= 0 && column / DungeonPosition.ColumnsPerRoom < path.Length
            ? config.Rooms.Configs.WithID(path[column / DungeonPosition.ColumnsPerRoom].ConfigID)
            : null;

    /// <summary>
    /// Whether the kind may stand there, as placing it would have allowed: on its row, in a dug room above the treasury, on
    /// cells of that room that take minions and that no minion before it holds.
    /// </summary>
    /// <returns>None if it may, or else where it stands.</returns>
    private string? WhyNotThere(MinionConfig kind, DungeonPosition anchor, HashSet<DungeonPosition> held)
    {
        var place = anchor.X >= 0 ? anchor.X / DungeonPosition.ColumnsPerRoom : -1;
        if (anchor.Y != kind.Row || place < 0 || place >= path.Length || path[place].ConfigID != RoomData.ID_ROOM
            || place > Array.FindIndex(path, room => room.ConfigID == RoomData.ID_TREASURY))
        {
            return "outside the dug rooms or off its row";
        }

        var room = config.Rooms.Configs.WithID(path[place].ConfigID)!;
        var cells = Minions.Minions.OccupiedPositions(kind, anchor).ToList();
        if (!cells.TrueForAll(cell => cell.X / DungeonPosition.ColumnsPerRoom == place && cell.X >= 0
                && IsPlaceable(room, cell.X % DungeonPosition.ColumnsPerRoom, cell.Y)))
        {
            return "on cells that take no minion";
        }

        if (cells.Exists(held.Contains))
        {
            return "on a minion placed before it";
        }

        held.UnionWith(cells);
        return null;
    }

    private static bool IsPlaceable(RoomConfig room, int column, int row) =>
        column >= 0 && row >= 0 && column < room.IsMinionPlaceable.GetLength(0) && row < room.IsMinionPlaceable.GetLength(1)
        && room.IsMinionPlaceable[column, row];

    /// <summary>Whether a hero, a boss or a drop stands on the path, in a room or in the columns before the entrance, or nowhere yet.</summary>
    private bool IsOnPath(DungeonPosition position) => position == DungeonPosition.NONE
        || (position.X > -DungeonPosition.ColumnsPerRoom && position.X < path.Length * DungeonPosition.ColumnsPerRoom
            && position.Y >= 0 && position.Y < (RoomAt(Math.Max(0, position.X))?.Rows ?? 0));

    /// <summary>The rooms, and the heroes that remember a trap, forget the records that were set aside.</summary>
    private void ForgetSetAside()
    {
        if (setAside.Count == 0)
        {
            return;
        }

        foreach (var room in Rooms)
        {
            foreach (var ids in (List<string>[])[room.HeroIDs, room.BossIDs, room.MinionIDs, room.ChestIDs])
            {
                ids.RemoveAll(setAside.Contains);
            }
        }

        foreach (var hero in save.HeroesData.Datas)
        {
            hero.TrapAttackList.RemoveAll(setAside.Contains);
        }

        foreach (var boss in save.BossesData.Datas)
        {
            boss.TrapAttackList.RemoveAll(setAside.Contains);
        }
    }
}
