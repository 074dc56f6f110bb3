/*
 * Builds the achievement table and the list of rewards that belongs to it. CreateConfigs passes
 * each stat with its thresholds and titles to Levels, which numbers them from 1. CreateRewards
 * derives its list from that same table, so an achievement added there gets its rewards without a
 * second edit. No state is kept: each call builds new lists, though the payout objects are shared.
 */
using KOB.Achievements;
using KOB.Resources;
using static KOB.AchievementIDs;
using static KOB.ConfigData;
using static KOB.Stats.KOBStats;

namespace KOB.Defaults;

/// <summary>Fifteen achievements of three levels each. A level pays the same whatever its achievement.</summary>
internal static class DefaultAchievements
{
    /// <summary>
    /// Within a row the tuples must stand from the lowest threshold to the highest, because
    /// position alone sets the level: 200,000 heroes killed is level 1 and 500,000,000 is level 3.
    /// </summary>
    public static List<AchievementConfig> CreateConfigs() =>
    [
        .. Levels(HeroesKilled, HEROES_KILLED_DESC, sprite: 6,
            (200_000, HEROES_KILLED_1), (5_000_000, HEROES_KILLED_2), (500_000_000, HEROES_KILLED_3)),
        .. Levels(MoneyGained, GOLD_GAINED_DESC, sprite: 2,
            (300_000, GOLD_GAINED_1), (7_500_000, GOLD_GAINED_2), (75_000_000, GOLD_GAINED_3)),
        .. Levels(TearsGained, TEARS_GAINED_DESC, sprite: 5,
            (5_000, TEARS_GAINED_1), (100_000, TEARS_GAINED_2), (1_000_000, TEARS_GAINED_3)),
        .. Levels(SoulsGained, SOULS_GAINED_DESC, sprite: 4,
            (2_000, SOULS_GAINED_1), (50_000, SOULS_GAINED_2), (500_000, SOULS_GAINED_3)),
        .. Levels(MonsterSoulsGained, MONSTER_SOULS_GAINED_DESC, sprite: 15,
            (500, MONSTER_SOULS_GAINED_1), (10_000, MONSTER_SOULS_GAINED_2), (100_000, MONSTER_SOULS_GAINED_3)),
        .. Levels(BossesKilled, BOSSES_DEFEATED_DESC, sprite: 1,
            (25, BOSSES_DEFEATED_1), (500, BOSSES_DEFEATED_2), (5_000, BOSSES_DEFEATED_3)),
        .. Levels(ChestsOpened, CHESTS_OPENED_DESC, sprite: 10,
            (50, CHESTS_OPENED_1), (1_000, CHESTS_OPENED_2), (10_000, CHESTS_OPENED_3)),
        .. Levels(WavesKilled, WAVES_DEFEATED_DESC, sprite: 7,
            (10_000, WAVES_DEFEATED_1), (100_000, WAVES_DEFEATED_2), (1_000_000, WAVES_DEFEATED_3)),
        .. Levels(MinionsSacrificed, MINIONS_SACRIFICED_DESC, sprite: 12,
            (30, MINIONS_SACRIFICED_1), (500, MINIONS_SACRIFICED_2), (5_000, MINIONS_SACRIFICED_3)),
        .. Levels(MinionsCollected, MINIONS_COLLECTED_DESC, sprite: 3,
            (50, MINIONS_COLLECTED_1), (1_000, MINIONS_COLLECTED_2), (10_000, MINIONS_COLLECTED_3)),
        .. Levels(DepthReached, DEPTH_REACHED_DESC, sprite: 8,
            (10, DEPTH_REACHED_1), (25, DEPTH_REACHED_2), (50, DEPTH_REACHED_3)),
        .. Levels(RoomsBuilt, ROOMS_BUILT_DESC, sprite: 0,
            (250, ROOMS_BUILT_1), (5_000, ROOMS_BUILT_2), (50_000, ROOMS_BUILT_3)),
        .. Levels(SpellsUsed, SPELLS_USED_DESC, sprite: 14,
            (1_000, SPELLS_USED_1), (20_000, SPELLS_USED_2), (200_000, SPELLS_USED_3)),
        .. Levels(SpellsLevel, SPELLS_LEVELED_DESC, sprite: 11,
            (3, SPELLS_LEVELED_1), (10, SPELLS_LEVELED_2), (15, SPELLS_LEVELED_3)),
        .. Levels(MissionsCompleted, MISSIONS_COMPLETED_DESC, sprite: 9,
            (50, MISSIONS_COMPLETED_1), (300, MISSIONS_COMPLETED_2), (600, MISSIONS_COMPLETED_3)),
    ];

    public static List<KOBAchievementReward> CreateRewards()
    {
        // Payouts are indexed by level minus one, so level 3 takes the last. A fourth tuple in any
        // row above would run past the end and throw until a payout is added here.
        ResourceData[] rewards = [ACHIEVEMENT_1_REWARD, ACHIEVEMENT_2_REWARD, ACHIEVEMENT_3_REWARD];
        // The configs built here are separate objects from those of other CreateConfigs calls, so
        // a reward is tied to its achievement by ID and level, not by reference.
        return CreateConfigs().ConvertAll(config => new KOBAchievementReward(config.ID, config.Level, rewards[config.Level - 1]));
    }

    /// <summary>
    /// Evaluated lazily, when the spread in CreateConfigs enumerates it. The index starts at 0,
    /// hence the 1 added for the level; stat, description and sprite are the same for all levels of
    /// a row.
    /// </summary>
    private static IEnumerable<AchievementConfig> Levels(
        string stat, string description, int sprite, params (int Required, string Title)[] levels) =>
        levels.Select((level, index) =>
            new AchievementConfig(stat, level.Title, description, level: index + 1, required: level.Required, sprite: sprite));
}
