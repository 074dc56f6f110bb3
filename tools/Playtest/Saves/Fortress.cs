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
        var smallKinds = config.MinionConfigs.Where(kind => kind.ModelSize == new DungeonPosition(1, 1)).ToList();
        var kindsByRow = smallKinds.GroupBy(kind => kind.Row).ToDictionary(row => row.Key, row => row.ToList());
        foreach (var kind in smallKinds)
        {
            var levels = new MinionLevels { Level = upgrades, HPLevel = upgrades, AttackLevel = upgrades };
            save.MinionClassDatas[kind.ID] = new(count: 0, levels, refinements: 0);
        }

        save.RoomsData.Depth = save.RoomsData.DepthReached = save.LevelsData.CurrentLevelMaxDepth = depth;
        save.RoomsData.Rooms = SaveData.MakeStartRooms(depth, new RandomSource(depth));
        foreach (var (row, kinds) in kindsByRow)
        {
            var slots =
                from room in save.RoomsData.Rooms
                let layout = config.Rooms.Configs.WithID(room.ConfigID)!
                from column in Enumerable.Range(0, layout.Columns)
                where layout.IsMinionPlaceable[column, row]
                select new CombinedPosition(room.Position, new(column, row)).Converted;

            save.MinionDatas.AddRange(slots.Select((slot, i) => new MinionData(kinds[i % kinds.Count].ID) { Position = slot }));
        }
    }
}
