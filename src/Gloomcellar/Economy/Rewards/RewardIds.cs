/*
 * Ties each RewardType to the id that names it in data and to the key of its display text.
 * RewardHandler walks Ids to turn an id into a kind and reads LocalizationKeys for the name of
 * what is not a minion. Both tables are built once and are read-only afterwards.
 */
namespace KOB.Rewards;

/// <summary>The id and the text key of each kind of reward.</summary>
public static class RewardIds
{
    /// <summary>
    /// The ids are the enum's member names, so renaming a member changes which id is accepted.
    /// Entries are made in ascending order of value, gold first and the minions last. Two members
    /// sharing a value would make ToDictionary throw on the duplicate key.
    /// </summary>
    public static IReadOnlyDictionary<RewardType, string> Ids { get; } =
        Enum.GetValues<RewardType>().ToDictionary(type => type, type => type.ToString()).AsReadOnly();

    /// <summary>The minion kinds have no key: they go by the minion's own name.</summary>
    public static IReadOnlyDictionary<RewardType, string> LocalizationKeys { get; } = new Dictionary<RewardType, string>
    {
        [RewardType.CURRENCY_GOLD] = "currency_gold",
        [RewardType.CURRENCY_TEARS] = "currency_tears",
        [RewardType.CURRENCY_SOULS] = "currency_souls",
        [RewardType.CURRENCY_DIAMONDS] = "currency_diamonds",
        [RewardType.CURRENCY_MONSTERSOULS] = "currency_monstersouls",
        [RewardType.CURRENCY_KEYS] = "currency_keys",
        [RewardType.POTION_DEFENSE] = "name_potion_immunity",
        [RewardType.POTION_HEALING] = "name_potion_heal",
        [RewardType.POTION_STRENGTH] = "name_potion_strength",
        [RewardType.POTION_ACID] = "name_potion_acid",
        [RewardType.PREMIUM] = "name_premiumtime",
        [RewardType.BOOSTER_0] = "booster_mini_title",
        [RewardType.BOOSTER_1] = "booster_basic_title",
        [RewardType.BOOSTER_2] = "booster_silver_lite_title",
        [RewardType.BOOSTER_3] = "booster_silver_title",
        [RewardType.BOOSTER_4] = "booster_gold_small_title",
        [RewardType.BOOSTER_5] = "booster_gold_medium_title",
        [RewardType.BOOSTER_6] = "booster_gold_title",
        [RewardType.BOOSTER_7] = "booster_master_title",
        [RewardType.BOOSTER_S0] = "booster_ranged_title",
        [RewardType.BOOSTER_S1] = "booster_trap_title",
        [RewardType.BOOSTER_S2] = "booster_ceiling_title",
    }.AsReadOnly();

    /// <summary>
    /// Throws for a value that the enum does not declare, such as 5.
    /// </summary>
    public static string Str(this RewardType type) => Ids[type];

    /// <summary>Ids match whatever their letter case.</summary>
    public static bool AreIdsEqual(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Compares by id text, so CURRENCY_GOLD equals currency_gold.
    /// </summary>
    public static bool AreIdsEqual(RewardType a, string b) => AreIdsEqual(a.Str(), b);

    public static bool AreIdsEqual(string a, RewardType b) => AreIdsEqual(a, b.Str());

    /// <summary>
    /// Goes through the ids as well, so an undeclared value throws here where a plain comparison
    /// would not.
    /// </summary>
    public static bool AreIdsEqual(RewardType a, RewardType b) => AreIdsEqual(a.Str(), b.Str());
}
