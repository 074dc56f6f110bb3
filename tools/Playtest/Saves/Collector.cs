using KOB;
using KOB.Minions;
using KOB.Resources;

namespace Gloomcellar.Playtest;

/// <summary>Gives a save's deck many kinds of every element and rarity, in all states that a tile can show.</summary>
public static class Collector
{
    /// <param name="every">Takes one kind in this many, so that a list is long but not the whole roster.</param>
    public static void Fill(SaveData save, int every = 2, int gold = 50_000)
    {
        var kinds = ConfigData.DEFAULT.MinionConfigs;
        for (var i = 0; i < kinds.Count; i += every)
        {
            // Some with upgrades waiting, some refined, and every fifth with all its copies placed.
            var level = i % 7;
            var levels = new MinionLevels { Level = level, HPLevel = Math.Max(0, level - i % 3 / 2), AttackLevel = Math.Max(0, level - i % 2) };
            save.MinionClassDatas[kinds[i].ID] = new(count: i % 5 == 0 ? 0 : 1 + i % 4, levels, refinements: i % 4);
        }

        save.DungeonData.Resources.Set(new ResourceData(gold: gold, diamond: 120));
    }
}
