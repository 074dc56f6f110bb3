using KOB.Artifacts;

namespace KOB.Levels;

// Where a mission comes from: the table of the first ones, the repeated cycle, or an artifact.
public sealed partial class Levels
{
    private const int PassesPerExtraBoss = 8;

    /// <summary>The story mission for a running mission number. It awards a part of the next incomplete artifact.</summary>
    public Level GetLevelForIndex(int total)
    {
        var level = Config.PredefinedLevels.TryGetValue(total, out var predefined) ? predefined : GenerateLevelForIndex(total);
        InitImplicitLevelValues(ref level);
        var artifact = gameData.ArtifactsData.GetNextIncompleteArtifact(gameConfig.ArtifactsConfig);
        return level with { ArtifactID = artifact?.ID ?? level.ArtifactID };
    }

    /// <summary>An artifact without a mission of its own gets one with no goals.</summary>
    public Level GetLevelForArtifact(string artifactID)
    {
        var level = Config.ArtifactLevels.GetValueOrDefault(artifactID, new Level { LevelType = LevelType.ARTIFACT_MISSION });
        InitImplicitLevelValues(ref level);
        return level with { ArtifactID = artifactID };
    }

    /// <summary>A mission of the repeated cycle, harder for every pass. One number always gives the same mission.</summary>
    public Level GenerateLevelForIndex(int total)
    {
        var (passes, index) = Math.DivRem(Math.Max(total - Config.RepeatedLevelsOffset, 0), Config.RepeatedLevels.Count);
        var level = new Level(Config.RepeatedLevels[index]);
        return level with
        {
            DifficultyParameters = grow(level.DifficultyParameters, passes),
            VictoryConditions = grow(level.VictoryConditions, passes) with
            {
                RequiredBossIDCounts = drawBosses(level.VictoryConditions.RequiredBossIDCounts, total, passes),
            },
        };
    }

    public void InitImplicitLevelValues(ref Level level)
    {
        if (level.DifficultyParameters.HeroAbilityInterval == 0)
        {
            level = level with
            {
                DifficultyParameters = level.DifficultyParameters with
                {
                    HeroAbilityInterval = Config.DefaultHeroAbilityInterval,
                    HeroAbilityTimerDuration = Config.DefaultHeroAbilityTimerDuration,
                },
            };
        }
    }

    // What a template leaves out stays out.
    private static int Grown(int value, float by) => value > 0 ? value + (int)by : value;

    private static double Grown(double value, float by) => value > 0 ? value + by : value;

    private LevelDifficultyParameters grow(LevelDifficultyParameters template, float passes) => template with
    {
        StartWaveLevel = Grown(template.StartWaveLevel, Config.StartWaveLevel * passes),
        StartBossLevel = Grown(template.StartBossLevel, Config.StartBossLevel * passes),
        MinPlaceableMinionLevel = Grown(template.MinPlaceableMinionLevel, Math.Min(1, Config.MinPlaceableMinionLevel * passes)),
        MaxPlaceableMinionCount = Grown(template.MaxPlaceableMinionCount, Config.MaxPlaceableMinionCount * passes),
    };

    private LevelVictoryConditions grow(LevelVictoryConditions template, float passes) => template with
    {
        RequiredDepth = Grown(template.RequiredDepth, Config.RequiredDepth * passes),
        RequiredHeroWaves = Grown(template.RequiredHeroWaves, Config.RequiredHeroWaves * passes),
        RequiredDuration = Grown(template.RequiredDuration, Config.RequiredDuration * passes),
        RequiredTimeLimit = Grown(template.RequiredTimeLimit, Config.RequiredTimeLimit * passes),
        RequiredBosses = Grown(template.RequiredBosses, Config.RequiredBosses * passes),
        RequiredGold = Grown(template.RequiredGold, Config.RequiredGold * passes),
        HeroElementCount = template.HeroElementCount with
        {
            Count = Grown(template.HeroElementCount.Count, Config.RequiredHeroElementCount * passes),
        },
    };

    private List<BossIDCountPair>? drawBosses(List<BossIDCountPair>? template, int total, int passes)
    {
        // Dice of its own, so that a mission which is played again asks for the same bosses.
        var dice = new Random(unchecked(total * Config.GenerationSeed));
        var bosses = gameConfig.BossesConfig.Configs;
        return template?.ConvertAll(goal =>
            new BossIDCountPair(bosses[dice.Next(0, bosses.Count)].ID, goal.Count + passes / PassesPerExtraBoss));
    }
}
