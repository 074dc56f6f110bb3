/*
 * Sets up the daily quests in three groups (starter, guaranteed and pool) and the rewards by
 * prestige tier. Quest pairs a type and a goal with pools of enum values, cast to int, from which
 * the open parts of the quest are filled. AnyElement, FireOrFreeze and Heal supply those pools.
 * QuestRewards and CompletionRewards turn plain amounts into reward lists, so that a tier reads as
 * one row of numbers.
 */
using KOB.Heroes;
using KOB.Rewards;
using KOB.Spells;
using static KOB.ConfigData;
using static KOB.DailyQuests.DailyQuestConfig;
using static KOB.DailyQuests.DailyQuestType;
using static KOB.Rewards.RewardType;
using DailyQuestConfig = KOB.DailyQuests.DailyQuestConfig;
using DailyQuestsConfig = KOB.DailyQuests.DailyQuestsConfig;
using DailyQuestType = KOB.DailyQuests.DailyQuestType;

namespace KOB.Defaults;

/// <summary>The daily quests and their rewards. A quest day turns at two in the morning.</summary>
internal static class DefaultDailyQuests
{
    /// <summary>
    /// Pools follow the order of the letters in the type's name.
    /// KillXHeroesOfYTypeWithZDamageSource has X = 50 as its goal, then the elements for Y, then
    /// the damage source for Z; swapped pools would still compile, since all are int arrays. The
    /// tiers stand in rising order of prestige index, starting at 0 so that a new player meets one,
    /// and no amount falls from one tier to the next.
    /// </summary>
    public static DailyQuestsConfig Create() => new(
        startTimeOfDay: (int)Hours(2),
        notificationOffset: (int)Hours(10),
        minimumStartDayDuration: (int)Hours(4),
        starterDailyQuests:
        [
            Quest(KillXHeroesWithYDamageSource, 10, GetIntArray(DamageSource.SpellTap)),
            Quest(OpenXChests, 2),
            Quest(OpenxMinionBoosters, 2),
            Quest(CollectXGold, 300),
            Quest(CompleteXMissions, 1),
        ],
        guaranteedDailyQuests:
        [
            Quest(KillXHeroesOfYTypeWithZDamageSource, 50, AnyElement(), GetIntArray(DamageSource.SpellTap)),
        ],
        dailyQuestPool:
        [
            Quest(ExpandDungeonXTimes, 5),
            Quest(OpenxMinionBoosters, 1),
            Quest(OpenXChests, 1),
            Quest(SacrificeXMinions, 1),
            Quest(KillXBosses, 1),
            Quest(LevelUpMinionsXTimes, 1),
            Quest(UseXPotions, 1),
            Quest(CompleteXMissions, 1),
            Quest(ActivateXRoomBonuses, 1),
            Quest(CollectXGold, 2_000),
            Quest(CollectXTears, 100),
            Quest(CollectXSouls, 20),
            Quest(AffectXHeroesOfTypeYWithZSpell, 15, AnyElement(), FireOrFreeze()),
            Quest(AffectXHeroesWithYSpell, 50, FireOrFreeze()),
            Quest(AffectXMinionsOfTypeYWithZSpell, 15, AnyElement(), Heal()),
            Quest(AffectXMinionsWithYSpell, 50, Heal()),
        ],
        rewardConfigs:
        [
            new(prestigeIndexRequirement: 0,
                QuestRewards(gold: 100, moreGold: 200, keys: 2, tears: 20, souls: 5),
                CompletionRewards(tears: 50, monsterSouls: 2, souls: 10, diamonds: 5, BOOSTER_1)),
            new(prestigeIndexRequirement: 2,
                QuestRewards(gold: 150, moreGold: 300, keys: 3, tears: 30, souls: 10),
                CompletionRewards(tears: 75, monsterSouls: 2, souls: 15, diamonds: 10, BOOSTER_1)),
            new(prestigeIndexRequirement: 5,
                QuestRewards(gold: 200, moreGold: 400, keys: 3, tears: 30, souls: 10),
                CompletionRewards(tears: 75, monsterSouls: 3, souls: 20, diamonds: 15, BOOSTER_2)),
            new(prestigeIndexRequirement: 8,
                QuestRewards(gold: 300, moreGold: 500, keys: 4, tears: 40, souls: 15),
                CompletionRewards(tears: 100, monsterSouls: 3, souls: 20, diamonds: 15, BOOSTER_2)),
            new(prestigeIndexRequirement: 10,
                QuestRewards(gold: 400, moreGold: 600, keys: 5, tears: 50, souls: 20),
                CompletionRewards(tears: 100, monsterSouls: 3, souls: 30, diamonds: 15, BOOSTER_2)),
            new(prestigeIndexRequirement: 13,
                QuestRewards(gold: 500, moreGold: 700, keys: 6, tears: 50, souls: 20),
                CompletionRewards(tears: 100, monsterSouls: 3, souls: 30, diamonds: 15, BOOSTER_3)),
        ]);

    /// <summary>
    /// A type without open parts gets null for its pools and not an empty array: Quest(OpenXChests,
    /// 2) passes no pools, so Length is 0. A single int[] argument becomes a list of one pool.
    /// </summary>
    private static DailyQuestConfig Quest(DailyQuestType type, int goal, params int[][] pools) =>
        new(type, goal, pools.Length == 0 ? null : pools);

    /// <summary>
    /// The elements are listed by hand, so a new one has to be added here before quests can ask for
    /// it.
    /// </summary>
    private static int[] AnyElement() => GetIntArray(Element.CHAOS, Element.DEATH, Element.LIGHT, Element.ORDER, Element.NATURE);

    /// <summary>
    /// Two choices, so the same quest can ask for either spell.
    /// </summary>
    private static int[] FireOrFreeze() => [(int)SpellType.Fire, (int)SpellType.Freeze];

    /// <summary>
    /// A pool of one value fixes the spell while keeping the shape that the other spell quests use.
    /// </summary>
    private static int[] Heal() => [(int)SpellType.Heal];

    /// <summary>
    /// Five rewards, with gold in there twice at different amounts: the first tier has one of 100
    /// and one of 200. The order is the same in every tier.
    /// </summary>
    private static List<RewardData> QuestRewards(int gold, int moreGold, int keys, int tears, int souls) =>
    [
        GetReward(CURRENCY_GOLD, gold),
        GetReward(CURRENCY_GOLD, moreGold),
        GetReward(CURRENCY_KEYS, keys),
        GetReward(CURRENCY_TEARS, tears),
        GetReward(CURRENCY_SOULS, souls),
    ];

    /// <summary>
    /// The booster is passed as a reward type because the tiers differ in its kind, from BOOSTER_1
    /// up to BOOSTER_3, and not in its number, which stays 1.
    /// </summary>
    private static List<RewardData> CompletionRewards(int tears, int monsterSouls, int souls, int diamonds, RewardType booster) =>
    [
        GetReward(CURRENCY_TEARS, tears),
        GetReward(CURRENCY_MONSTERSOULS, monsterSouls),
        GetReward(CURRENCY_SOULS, souls),
        GetReward(CURRENCY_DIAMONDS, diamonds),
        GetReward(booster, 1),
    ];
}
