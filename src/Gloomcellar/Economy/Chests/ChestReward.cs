/*
 * Describes a payout before it is rolled: a chest config lists it as a rigged entry or wraps it in
 * a weighted one, and PickRewards draws a count from its range. The setters are private, so rolls
 * only read it.
 */
using Newtonsoft.Json;

namespace KOB.Chests;

/// <summary>A kind of reward and the range of its count, both ends included.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ChestReward
{
    public ChestReward(ChestRewardType type, int minCount, int maxCount)
    {
        RewardType = type;
        MinCount = minCount;
        MaxCount = maxCount;
    }

    [JsonConstructor]
    private ChestReward()
    {
    }

    [JsonProperty("type")]
    public ChestRewardType RewardType { get; private set; }

    [JsonProperty("min")]
    public int MinCount { get; private set; }

    /// <summary>
    /// PickRewards passes this plus one as the upper bound, so a range of 2 to 4 is drawn with
    /// Range(2, 5) and can give 4.
    /// </summary>
    [JsonProperty("max")]
    public int MaxCount { get; private set; }

    public static ChestReward GOLD(int min, int max) => new(ChestRewardType.GOLD, min, max);

    public static ChestReward TEARS(int min, int max) => new(ChestRewardType.TEARS, min, max);

    public static ChestReward SOULS(int min, int max) => new(ChestRewardType.SOULS, min, max);

    public static ChestReward DIAMONDS(int min, int max) => new(ChestRewardType.DIAMONDS, min, max);

    public static ChestReward KEYS(int min, int max) => new(ChestRewardType.KEYS, min, max);

    public static ChestReward POTION_HEALING(int min, int max) => new(ChestRewardType.POTION_HEALING, min, max);

    public static ChestReward POTION_INVULNERABILITY(int min, int max) => new(ChestRewardType.POTION_INVULNERABILITY, min, max);

    public static ChestReward POTION_STRENGTH(int min, int max) => new(ChestRewardType.POTION_STRENGTH, min, max);

    public static ChestReward POTION_ACID(int min, int max) => new(ChestRewardType.POTION_ACID, min, max);

    /// <summary>
    /// Equal ends make the roll exact: 3600 is drawn from Range(3600, 3601), and claiming adds one
    /// hour of premium time.
    /// </summary>
    public static ChestReward PREMIUM(int seconds) => new(ChestRewardType.PREMIUM, seconds, seconds);
}
