using KOB;
using KOB.Minions;

namespace Gloomcellar.Playtest;

/// <summary>Turns a save's dungeon into one with a minion on every slot.</summary>
public static class Fortress
{
    /// <param name="upgrades">Of every kind's health and attack.</param>
    public static void Build(SaveData save, int depth, int upgrades)
    {
        var config = ConfigData.DEFAULT;
        foreach (var kind in SmallKinds(config))
        {
            var levels = new MinionLevels { Level = upgrades, HPLevel = upgrades, AttackLevel = upgrades };
            save.MinionClassDatas[kind.ID] = new(count: 0, levels, refinements: 0);
        }

        save.RoomsData.Depth = save.RoomsData.DepthReached = save.LevelsData.CurrentLevelMaxDepth = depth;
        save.RoomsData.Rooms = SaveData.MakeStartRooms(depth, new RandomSource(depth));
        save.MinionDatas.AddRange(Slots(config, save.RoomsData.Rooms).Select(slot => new MinionData(slot.Kind.ID) { Position = slot.Cell }));
    }

    /// <summary>
    /// The same in a running game, as a player would raise it: the rooms dug with the dig, the cards given as boosters give
    /// them, and each placed from the deck.
    /// </summary>
    public static void Raise(Driver game, int depth, int upgrades)
    {
        var config = ConfigData.DEFAULT;
        game.Dig(depth);
        var rooms = game.Get<GameData>().SaveData.RoomsData.Rooms;
        var treasury = rooms.First(room => room.ConfigID == RoomData.ID_TREASURY).Position.X;
        var dug = rooms.Where(room => room.ConfigID == RoomData.ID_ROOM && room.Position.X < treasury).ToList();
        var slots = Slots(config, dug).ToList();
        foreach (var kind in SmallKinds(config))
        {
            var levels = new MinionLevels { Level = upgrades, HPLevel = upgrades, AttackLevel = upgrades };
            game.GrantCards(kind, slots.Count(slot => slot.Kind == kind), levels);
        }

        foreach (var (kind, cell) in slots)
        {
            game.Place(kind, cell);
        }
    }

    private static List<MinionConfig> SmallKinds(ConfigData config) =>
        config.MinionConfigs.Where(kind => kind.ModelSize == new DungeonPosition(1, 1)).ToList();

    // Every placeable cell of the rooms, each with a kind of its row in turn.
    private static IEnumerable<(MinionConfig Kind, DungeonPosition Cell)> Slots(ConfigData config, IEnumerable<RoomData> rooms)
    {
        var list = rooms.ToList();
        foreach (var (row, kinds) in SmallKinds(config).GroupBy(kind => kind.Row).ToDictionary(row => row.Key, row => row.ToList()))
        {
            var slots =
                from room in list
                let layout = config.Rooms.Configs.WithID(room.ConfigID)!
                from column in Enumerable.Range(0, layout.Columns)
                where layout.IsMinionPlaceable[column, row]
                select new CombinedPosition(room.Position, new(column, row)).Converted;

            foreach (var (slot, i) in slots.Select((slot, i) => (slot, i)))
            {
                yield return (kinds[i % kinds.Count], slot);
            }
        }
    }
}
