namespace KOB;

public sealed partial class SaveData
{
    /// <summary>Empties the dungeon for the next mission. What the player has earned and collected stays.</summary>
    public void HardReset(ConfigData configData, RandomSource random)
    {
        var fresh = Default(random);
        var earned = configData.Rooms.Boni.Total(LevelsData.CurrentLevelIndex, RoomsData.DepthReached);

        DungeonData.Treasures = configData.DungeonConfig.MaxTreasures;
        ChestsData.ChestDatas = ChestDatas.FindAll(chest => chest.IsPickedUp);
        RoomsData.Depth = StartDepth + earned.ExtraStartRooms;
        RoomsData.Rooms = MakeStartRooms(RoomsData.Depth, random);
        MinionDatas = fresh.MinionDatas;
        DropDatas = fresh.DropDatas;
        KillComboDatas = fresh.KillComboDatas;
        HeroesData = fresh.HeroesData;
        BossesData = fresh.BossesData;
        EffectsData = fresh.EffectsData;
        MinionDamageMatrix = fresh.MinionDamageMatrix;
        HeroDamageMatrix = fresh.HeroDamageMatrix;
        ViewData.NormalizedCamPosition = 0;
        SpellDatas.ForEach(spell => spell.CoolDownTime = 0);
    }

    /// <summary>Refills the treasury so that the mission which just ended can go on.</summary>
    public void SoftReset(ConfigData configData)
    {
        DungeonData.Treasures = configData.DungeonConfig.MaxTreasures;
        LevelsData.CurrentLevelEnded = false;
    }

    /// <summary>Starts over from the first mission. Every artifact must be found again, and the kept one gains a level.</summary>
    public void StartNewGamePlus(ConfigData configData, string? artifactToKeepID, RandomSource random)
    {
        HardReset(configData, random);
        LevelsData.CurrentLevelIndex = 0;
        LevelsData.NewGamePlus++;
        ResetHintShown = false;
        foreach (var artifact in ArtifactsData.Artifacts)
        {
            artifact.Activated = false;
            artifact.NumCollectedParts = 0;
            if (artifact.ConfigID == artifactToKeepID)
            {
                artifact.Level++;
            }
        }
    }
}
