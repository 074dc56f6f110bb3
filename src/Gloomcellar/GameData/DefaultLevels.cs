using KOB.Levels;
using KOB.Resources;

namespace KOB.Defaults;

/// <summary>The missions: how the generated ones grow, and the words that the three mission tables are written in.</summary>
internal static partial class DefaultLevels
{
    public static LevelsConfig Create() => new(
        generationSeed: 12345,
        additonalVictoryConditionChances:
            ["-1 / (0.05*x + 1) + 1.2", "-1 / (0.02*x + 1) + 1", "max(-1 / (0.005*x + 1) + 0.665, 0)"],
        predefinedLevels: PredefinedMissions(),
        repeatedLevelsOffset: 20,
        repeatedLevels: RepeatedMissions(),
        artifactLevels: ArtifactMissions(),
        requiredDepth: 1,
        requiredDuration: 3600,
        requiredTimeLimit: 7200,
        requiredHeroWaves: 200,
        requiredBosses: 0.25f,
        requiredGold: 1000,
        requiredBossIDCounts: 0.125f,
        requiredHeroElementCount: 100,
        heroSpawnRate: 0,
        startWaveLevel: 100,
        startBossLevel: 2,
        maxPlaceableMinionCount: 1,
        minPlaceableMinionLevel: 0.25f,
        defaultHeroAbilityInterval: 60,
        defaultHeroAbilityTimerDuration: 10,
        unlockBossesLevel: 1,
        rewardSouls: "10",
        missionGoalGold: "250");

    /// <param name="slay">A boss that must be defeated once.</param>
    private static LevelVictoryConditions Goals(
        int depth,
        int waves = 0,
        int bosses = 0,
        string? slay = null,
        HeroElementCondition kill = default,
        double survive = 0,
        double within = 0) => new()
        {
            RequiredDuration = survive,
            RequiredTimeLimit = within,
            RequiredDepth = depth,
            RequiredHeroWaves = waves,
            RequiredBosses = bosses,
            RequiredBossIDCounts = slay is null ? null : [new(slay, Count: 1)],
            HeroElementCount = kill,
        };

    /// <summary>What sets one mission's fight apart from the next.</summary>
    /// <param name="buff">Heroes of these elements are twice as strong, and take double damage from their bane.</param>
    /// <param name="forbid">The element of the minions that may not be placed.</param>
    private static LevelDifficultyParameters Twist(
        Element[]? buff = null,
        ElementSpawnDistribution heroes = default,
        Element? forbid = null,
        int maxMinions = 0,
        int minRarity = 0,
        BossLevelParams? firstBoss = null) => new()
        {
            MaxPlaceableMinionCount = maxMinions,
            MinPlaceableMinionLevel = minRarity,
            HeroBuffs = buff?.Select(element => new LevelHeroBuff(element, Factor: 2, WeakFactor: 2)).ToList(),
            ElementSpawnDistribution = heroes,
            ForbiddenMinionElements = forbid is { } forbidden ? [forbidden] : null,
            BossParams = firstBoss is { } boss ? [boss] : null,
        };

    /// <summary>One element makes up this share of the heroes, and the other four split the rest.</summary>
    private static ElementSpawnDistribution Share(Element element, double share) =>
        new([.. Enum.GetValues<Element>().Select(other => (float)(other == element ? share : (1 - share) / 4))]);

    private static LevelRewards TenSouls() => new() { Resources = new ResourceData(soul: 10) };
}
