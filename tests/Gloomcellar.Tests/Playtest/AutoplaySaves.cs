using Gloomcellar.Playtest;
using KOB;
using KOB.Bosses;

namespace Gloomcellar.Tests.Playtest;

/// <summary>The saves that the autoplay tests start from, each made for the one thing that its test watches.</summary>
internal static class AutoplaySaves
{
    // No gold, cards or chests, and a goal of one room deeper than the dungeon is: the dig is all there is to buy.
    public static SaveData OneDigShort(RandomSource random)
    {
        var save = StarterSave.Create(random);
        save.DungeonData.Resources.Set(ResourceType.Diamond, 0);
        return Stripped(save, new KOB.Levels.LevelVictoryConditions { RequiredDepth = save.RoomsData.Depth + 1 });
    }

    // Two monster kinds, neither upgraded yet, gold for several steps of both, room for one minion, and a minute to hold out.
    public static SaveData CappedAtOne(RandomSource random)
    {
        var save = StarterSave.Create(random);
        save.ChestDatas.Clear();
        save.AdsData.NextRandomBonusTime = double.MaxValue;
        save.DungeonData.Resources.Set(ResourceType.Gold, 5000);
        foreach (var kind in save.MinionClassDatas.Values)
        {
            kind.Levels.HPLevel = kind.Levels.AttackLevel = 0;
        }

        var monsters = KOB.ConfigData.DEFAULT.MinionConfigs.Where(kind => kind.Name is "Gus" or "Goblun").Select(kind => kind.ID).ToHashSet();
        foreach (var id in save.MinionClassDatas.Keys.Where(id => !monsters.Contains(id)).ToList())
        {
            save.MinionClassDatas.Remove(id);
        }

        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
        {
            VictoryConditions = new KOB.Levels.LevelVictoryConditions { RequiredDuration = 60 },
            DifficultyParameters = save.LevelsData.CurrentLevel.DifficultyParameters with { MaxPlaceableMinionCount = 1 },
        };
        return save;
    }

    // The "lost" mission with no cards, chests or gold, and a goal of holding out for a minute. No boost is offered, so that
    // nothing but the resume stands between the loss and the goal.
    public static SaveData Unguarded(RandomSource random) =>
        Stripped(EndingSave.Lost(random), new KOB.Levels.LevelVictoryConditions { RequiredDuration = 60 });

    // The save with no cards, chests or gold, no random boost to come, and the goals given.
    private static SaveData Stripped(SaveData save, KOB.Levels.LevelVictoryConditions goals)
    {
        save.MinionClassDatas.Clear();
        save.ChestDatas.Clear();
        save.AdsData.NextRandomBonusTime = double.MaxValue;
        save.DungeonData.Resources.Set(ResourceType.Gold, 0);
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with { VictoryConditions = goals };
        return save;
    }

    public static SaveData ElfWanted(RandomSource random, int wavesDone)
    {
        var save = EndingSave.Lost(random);
        save.AdsData.NextRandomBonusTime = double.MaxValue;
        save.DungeonData.Resources.Set(ResourceType.Diamond, 0);
        save.BossesData.LastWaveCalled = save.HeroesData.SpawnCount - wavesDone;
        var level = save.LevelsData.CurrentLevel;
        var elf = level.DifficultyParameters.BossParams![0] with { Interval = 100 };
        save.LevelsData.CurrentLevel = level with
        {
            VictoryConditions = new KOB.Levels.LevelVictoryConditions { RequiredBossIDCounts = [new(BossIDs.ELF_01, 1)] },
            DifficultyParameters = level.DifficultyParameters with { BossParams = [elf] },
        };
        return save;
    }
}
