using KOB;
using KOB.Diary;
using KOB.Minions;
using KOB.Resources;
using KOB.Stats;
using static KOB.Diary.DiaryEntryType;

namespace Gloomcellar.Playtest;

/// <summary>
/// A save of seven-digit amounts and full lists: a wallet in the millions, every kind owned by the million, every chest slot
/// taken, every counter past its last achievement and a diary of big days. It shows whether numbers fit their plates.
/// </summary>
public static class RichSave
{
    public const int Gold = 9_876_543;
    public const int Tears = 8_765_432;
    public const int Souls = 7_654_321;
    public const int Diamonds = 6_543_210;
    public const int MonsterSouls = 5_432_109;
    public const int Keys = 1_234_567;
    public const int Kills = 4_321_987;

    // Far enough into the story for the bestiary, the spells and the bosses.
    private const int Mission = 31;

    public static void Fill(SaveData save)
    {
        var config = ConfigData.DEFAULT;
        save.DungeonData.Resources.Set(new ResourceData(gold: Gold, tear: Tears, soul: Souls, diamond: Diamonds, monsterSoul: MonsterSouls));
        save.DungeonData.Keys.Add(Keys - save.DungeonData.Keys.Count);
        save.LevelsData.CurrentLevelIndex = Mission;

        // Every kind, each owned a million times over, with upgrades waiting on most.
        for (var i = 0; i < config.MinionConfigs.Count; i++)
        {
            var levels = new MinionLevels { Level = 8 + i % 3, HPLevel = 7, AttackLevel = 8 };
            save.MinionClassDatas[config.MinionConfigs[i].ID] = new(count: 1_000_000 + 12_345 * i, levels, refinements: i % 4);
        }

        // The top VIP level, so the chest list has its most slots, and a chest of every kind in them.
        save.VIPData.Points = 9_999_999;
        var now = save.TimeData.GlobalTime;
        var kinds = config.ChestConfigs;
        for (var i = 0; i < 8; i++)
        {
            save.ChestsData.ChestDatas.Add(new(kinds[i % kinds.Count].ID) { IsPickedUp = true, IsUnlocked = i % 3 == 0, UnlockTime = now + 3_600 * (i + 1) });
        }

        foreach (var level in config.AchievementConfigs.DistinctBy(level => level.ID))
        {
            save.Stats.Stats.Add(new StatData(level.ID, Kills));
        }

        foreach (var level in config.AchievementConfigs)
        {
            save.AchievementsData.Achievements.Add(new AchievementData(level.UniqueID) { Gained = Kills, IsClaimed = level.Level % 2 == 0 });
        }

        foreach (var spell in save.SpellDatas)
        {
            spell.Level = 6;
        }

        save.DiaryData.Entries.Add(new DiaryEntryData
        {
            TimeStamp = now,
            HeroesKilled = Kills,
            MinionsCollected = 1_234_567,
            Depth = 1_000,
            Run = 123_456,
            PrestigeLevel = 99,
            Boss = new("Captain Cannon", 9),
            EntryTypes = { HEROES_KILLED, MINIONS_COLLECTED, DEPTH_REACHED, RUNS_STARTED, PRESTIGE_LEVEL_UP, BOSS_DEFEATED },
        });
    }
}
