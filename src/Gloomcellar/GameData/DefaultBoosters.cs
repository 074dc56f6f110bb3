/*
 * Defines the booster packs: their texts, look, opening effect and contents. Create lists them
 * through Pack, which fills in the title key and an empty fixed-card table where none is given,
 * and Card, which turns four rarity weights into one random reward. A pack holds either random
 * cards or, for the tutorial, a fixed set of card ids with their counts.
 */
using KOB.Booster;
using static KOB.Booster.BoosterConfig;

namespace KOB.Defaults;

internal static class DefaultBoosters
{
    // The particle sets of the opening.
    private const string Common = "booster_common";
    /// <summary>
    /// Used by the three gold packs.
    /// </summary>
    private const string Rare = "booster_rare";
    /// <summary>
    /// Used by the master pack and the three themed ones: ranged, traps and ceiling.
    /// </summary>
    private const string Royal = "booster_royal";

    /// <summary>
    /// The weights of every card add up to 100, so each reads as a percentage; keep that sum when
    /// tuning. Card(10, 20, 70, 0) gives the third rarity 70 times in 100 and the fourth not at
    /// all. Only the master and ranged packs give weight to the fourth: 70 on the master's last
    /// card, 10 on each ranged card. The mini pack lowers minionCount to 1 where the others keep 3.
    /// The tutorial pack has no random cards, so its contents are the same each time, and it
    /// borrows the rarity, sprite and opening time of the basic pack.
    /// </summary>
    public static List<BoosterConfig> Create() =>
    [
        Pack(BoosterIDs.BASIC_MINI, "booster_mini", "booster_mini_details", BoosterRarity.BASIC_MINI, sprite: 4, openTime: 2, Common,
            [Card(100, 0, 0, 0, minionCount: 1)]),
        Pack(BoosterIDs.BASIC, "booster_basic", "booster_basic_details", BoosterRarity.BASIC, sprite: 0, openTime: 2, Common,
            [Card(100, 0, 0, 0), Card(100, 0, 0, 0)]),
        Pack(BoosterIDs.SILVER_SMALL, "booster_silver_lite", "booster_silver_details", BoosterRarity.SILVER, sprite: 8, openTime: 5, Common,
            [Card(100, 0, 0, 0), Card(50, 50, 0, 0)]),
        Pack(BoosterIDs.SILVER, "booster_silver", "booster_silver_details", BoosterRarity.SILVER, sprite: 1, openTime: 3, Common,
            [Card(100, 0, 0, 0), Card(10, 90, 0, 0), Card(10, 90, 0, 0)]),
        Pack(BoosterIDs.GOLD_SMALL, "booster_gold_small", "booster_gold_details", BoosterRarity.GOLD, sprite: 9, openTime: 5, Rare,
            [Card(10, 90, 0, 0), Card(10, 70, 20, 0)]),
        Pack(BoosterIDs.GOLD_MEDIUM, "booster_gold_medium", "booster_gold_details", BoosterRarity.GOLD, sprite: 10, openTime: 5, Rare,
            [Card(10, 90, 0, 0), Card(10, 20, 70, 0), Card(10, 20, 70, 0)]),
        Pack(BoosterIDs.GOLD, "booster_gold", "booster_gold_details", BoosterRarity.GOLD, sprite: 2, openTime: 4, Rare,
            [Card(10, 20, 70, 0), Card(10, 20, 70, 0), Card(10, 20, 70, 0)]),
        Pack(BoosterIDs.MASTER, "booster_master", "booster_master_details", BoosterRarity.MASTER, sprite: 3, openTime: 5, Royal,
            [Card(0, 30, 70, 0), Card(0, 30, 70, 0), Card(0, 10, 20, 70)]),
        Pack(BoosterIDs.RANGED, "booster_ranged", "booster_ranged_details", BoosterRarity.RANGED, sprite: 5, openTime: 5, Royal,
            [Card(40, 30, 20, 10), Card(40, 30, 20, 10), Card(40, 30, 20, 10)]),
        Pack(BoosterIDs.TRAPS, "booster_trap", "booster_trap_details", BoosterRarity.TRAP, sprite: 7, openTime: 5, Royal,
            [Card(0, 60, 40, 0), Card(0, 60, 40, 0), Card(0, 60, 40, 0)]),
        Pack(BoosterIDs.CEILING, "booster_ceiling", "booster_ceiling_details", BoosterRarity.CEILING, sprite: 6, openTime: 5, Royal,
            [Card(0, 60, 40, 0), Card(0, 60, 40, 0), Card(0, 60, 40, 0)]),
        Pack(BoosterIDs.TUTORIAL, "booster_tutorial", "booster_tutorial_details", BoosterRarity.BASIC, sprite: 0, openTime: 2, Common,
            [], fixedCards: new() { ["4"] = 1, ["11"] = 1, ["65"] = 1 }),
    ];

    /// <summary>The title's key is the description's with "_title" appended.</summary>
    private static BoosterConfig Pack(
        string id, string description, string details, BoosterRarity rarity, int sprite, float openTime, string openType,
        List<RandomReward> cards, Dictionary<string, int>? fixedCards = null) =>
        new(id, description + "_title", description, details, rarity, sprite, openTime, openType, cards, new(fixedCards ?? []));

    /// <summary>A random card, by its weights for the four minion rarities.</summary>
    private static RandomReward Card(float rarity0, float rarity1, float rarity2, float rarity3, int minionCount = 3) =>
        new([rarity0, rarity1, rarity2, rarity3], minionCount);
}
