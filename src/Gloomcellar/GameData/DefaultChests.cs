/*
 * Sets out the chests: how they drop, what unlocking costs and what they hold. Create gives the
 * rules shared by all chests and ChestTypes the seven kinds, each built by Chest from its timings
 * and a reward list. A reward list pairs weights with ranges, and a weight counts only against the
 * others in its own list. The tutorial chest has no weighted rewards and brings a fixed list
 * instead.
 */
using KOB.Chests;
using static KOB.Chests.ChestIDs;
using static KOB.Chests.ChestReward;
using static KOB.ConfigData;

namespace KOB.Defaults;

internal static class DefaultChests
{
    /// <summary>
    /// The drop chance falls from 0.05 at x = 0 to 0.025 at x = 3, and max holds it there. At
    /// 0.0125 diamonds a second, one diamond stands for 80 seconds, so the silver chest's six hours
    /// (21,600 s) come to 270.
    /// </summary>
    public static ChestsConfig Create() => new(
        startSlots: 2,
        slotCost: "500",
        chestConfigs: ChestTypes(),
        secondsToDiamonds: 0.0125f,
        keysToDiamonds: 2,
        dropChance: "max(0.025 * ((-1.0 / 3.0) * x +1) + 0.025, 0.025)",
        dropInterval: 1,
        clearQueueDuration: Seconds(60));

    /// <summary>
    /// A weight of "0" keeps the tutorial chest and the two scripted royal ones out of a weighted
    /// draw, so they have to be handed out by id. The scripted ones reuse the royal rarity and
    /// look, and the fast one unlocks in 15 minutes instead of a day.
    /// </summary>
    private static List<ChestConfig> ChestTypes() =>
    [
        Chest(SILVER_CHEST_ID, rarity: 0, look: 0, weight: "13", disappear: 10, unlock: Hours(6), keys: 10, count: 4, SilverRewards()),
        Chest(GOLD_CHEST_ID, rarity: 1, look: 1, weight: "6", disappear: 10, unlock: Hours(12), keys: 20, count: 4, GoldRewards()),
        Chest(ROYAL_CHEST_ID, rarity: 2, look: 2, weight: "1", disappear: 10, unlock: Hours(24), keys: 40, count: 5, RoyalRewards()),
        Chest(BOSS_CHEST_ID, rarity: 3, look: 3, weight: "1", disappear: 60, unlock: Hours(48), keys: 50, count: 6, BossRewards()),
        Chest(TUTORIAL_CHEST_ID, rarity: 0, look: 0, weight: "0", disappear: 10, unlock: Hours(3), keys: 1, count: 3, [], rigged: TutorialRewards()),
        Chest(RIGGED_CHEST_ID, rarity: 2, look: 2, weight: "0", disappear: 10, unlock: Hours(24), keys: 30, count: 5, ScriptedRoyalRewards()),
        Chest(FAST_ROYAL_CHEST_ID, rarity: 2, look: 2, weight: "0", disappear: 10, unlock: Minutes(15), keys: 40, count: 5, ScriptedRoyalRewards()),
    ];

    /// <summary>
    /// The weights add up to 76, so tears come up in 36 of 76 draws and the four potions together
    /// in 4 of 76, about 5 in 100.
    /// </summary>
    private static List<WeightedChestReward> SilverRewards() =>
    [
        new(36, TEARS(20, 50)),
        new(12, SOULS(2, 6)),
        new(12, DIAMONDS(1, 2)),
        new(12, KEYS(1, 2)),
        new(1, POTION_HEALING(1, 1)),
        new(1, POTION_INVULNERABILITY(1, 1)),
        new(1, POTION_STRENGTH(1, 1)),
        new(1, POTION_ACID(1, 1)),
    ];

    // Healing twice, and no acid.
    private static List<WeightedChestReward> GoldRewards() =>
    [
        new(12, TEARS(50, 150)),
        new(8, SOULS(3, 30)),
        new(4, DIAMONDS(1, 3)),
        new(2, KEYS(2, 4)),
        new(1, POTION_HEALING(1, 1)),
        new(1, POTION_HEALING(1, 1)),
        new(1, POTION_INVULNERABILITY(1, 1)),
        new(1, POTION_STRENGTH(1, 1)),
    ];

    /// <summary>
    /// The weights add up to 34, which lifts the potions to 4 in 34, about 12 in 100.
    /// </summary>
    private static List<WeightedChestReward> RoyalRewards() =>
    [
        new(12, TEARS(75, 250)),
        new(12, SOULS(15, 90)),
        new(4, DIAMONDS(2, 5)),
        new(2, KEYS(5, 10)),
        new(1, POTION_HEALING(1, 1)),
        new(1, POTION_INVULNERABILITY(1, 1)),
        new(1, POTION_STRENGTH(1, 1)),
        new(1, POTION_ACID(1, 1)),
    ];

    /// <summary>
    /// The weights add up to 31, with potions at 8 in 31. This is the only list with premium time
    /// (1,800 seconds, once in 31 draws), and it has no keys.
    /// </summary>
    private static List<WeightedChestReward> BossRewards() =>
    [
        new(6, TEARS(100, 300)),
        new(12, SOULS(30, 100)),
        new(4, DIAMONDS(2, 5)),
        new(2, POTION_HEALING(1, 1)),
        new(2, POTION_INVULNERABILITY(1, 1)),
        new(2, POTION_STRENGTH(1, 1)),
        new(2, POTION_ACID(1, 1)),
        new(1, PREMIUM(seconds: 1800)),
    ];

    // The royal chests that a new player is handed hold no acid.
    private static List<WeightedChestReward> ScriptedRoyalRewards() =>
    [
        new(12, TEARS(75, 250)),
        new(12, SOULS(15, 90)),
        new(4, DIAMONDS(2, 5)),
        new(2, KEYS(5, 10)),
        new(1, POTION_HEALING(1, 1)),
        new(1, POTION_INVULNERABILITY(1, 1)),
        new(1, POTION_STRENGTH(1, 1)),
    ];

    /// <summary>
    /// Lower and upper bound are equal throughout, so the amounts are fixed.
    /// </summary>
    private static List<ChestReward> TutorialRewards() =>
        [GOLD(200, 200), TEARS(400, 400), DIAMONDS(43, 43), KEYS(10, 10), POTION_HEALING(1, 1)];

    /// <summary>
    /// The unlock time is narrowed to float here because the time helpers return double. Without a
    /// rigged list the chest passes null, leaving its contents to the weighted rewards.
    /// </summary>
    private static ChestConfig Chest(
        string id, int rarity, int look, string weight, float disappear, double unlock, int keys, int count,
        List<WeightedChestReward> rewards, List<ChestReward>? rigged = null) =>
        new(id, rarity, prefabID: look, dropChance: weight, timeToUnlock: (float)unlock, timeToDisappear: disappear,
            requiredKeys: keys, rewardCount: count, rewards, rigged);
}
