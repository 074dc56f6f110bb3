using KOB;
using KOB.Artifacts;
using KOB.Chests;
using KOB.Levels;

namespace Gloomcellar.Playtest;

/// <summary>
/// The starter save at the two ends of a mission: "ending", the third mission, whose only goal is one room deeper and whose
/// gold pays the dig, and which earns the next title, a word from the steward and a booster; "lost", whose treasury holds one
/// treasure and no minion stands in the way, with gold for one resume and a chest ready to open, and "lostpremium", the same
/// with premium time; and "outoftime", whose
/// clock runs out before the first hero reaches the treasury.
/// </summary>
public static class EndingSave
{
    public const int Gold = 20_000;

    /// <summary>Enough for one resume by gold in the "lost" mission, and too little for a second.</summary>
    public const int LostGold = 2000;

    /// <summary>The mission before the one that earns the second title.</summary>
    public const int Mission = 2;

    public static SaveData Ending(RandomSource random)
    {
        var save = StarterSave.Create(random);
        save.DungeonData.Resources.Set(ResourceType.Gold, Gold);
        save.LevelsData.CurrentLevelIndex = Mission;
        var config = ConfigData.DEFAULT;

        // As the game builds a story mission: it awards a part of the first artifact that still lacks some.
        save.LevelsData.CurrentLevel = config.LevelsConfig.PredefinedLevels[Mission] with
        {
            VictoryConditions = new LevelVictoryConditions { RequiredDepth = save.RoomsData.Depth + 1 },
            ArtifactID = save.ArtifactsData.GetNextIncompleteArtifact(config.ArtifactsConfig)?.ID,
        };
        return save;
    }

    public static SaveData Lost(RandomSource random)
    {
        var save = StarterSave.Create(random);
        save.DungeonData.Treasures = 1;
        save.DungeonData.Resources.Set(ResourceType.Gold, LostGold);
        save.ChestDatas.Add(new ChestData(ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true, IsUnlocked = true, UnlockTime = 0 });
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
        {
            VictoryConditions = new LevelVictoryConditions { RequiredBosses = 99 },
        };
        return save;
    }

    /// <summary>The "lost" mission of a player who has bought premium time for good.</summary>
    public static SaveData LostWithPremium(RandomSource random)
    {
        var save = Lost(random);
        save.PremiumTimeData.IsForever = true;
        return save;
    }

    /// <summary>A mission that ends by its clock: twenty seconds to meet a goal that cannot be met.</summary>
    public static SaveData OutOfTime(RandomSource random)
    {
        var save = StarterSave.Create(random);
        save.TimeData.Time = 1;
        save.LevelsData.CurrentLevel = save.LevelsData.CurrentLevel with
        {
            VictoryConditions = new LevelVictoryConditions { RequiredBosses = 99, RequiredTimeLimit = 20 },
        };
        return save;
    }
}
