/*
 * Builds the boss soul drops and the three achievement payouts once, when the class is
 * initialised, and makes single rewards on request through GetReward.
 */
using KOB.Drops;
using KOB.Resources;
using KOB.Rewards;

namespace KOB;

// Rewards that several rows of the built-in tables share as one object.
public sealed partial class ConfigData
{
    internal static readonly IReadOnlyList<DropChanceExpressionConfig> DEFAULT_BOSS_DROPS =
        BossSouls(guaranteed: 9, firstChance: "1", furtherChance: "0.5");

    internal static readonly IReadOnlyList<DropChanceExpressionConfig> HALF_BOSS_DROPS =
        BossSouls(guaranteed: 4, firstChance: "0.5", furtherChance: "0.25");

    /// <summary>
    /// This one object goes into the level 1 reward of each built-in achievement, so it is frozen
    /// before it is shared.
    /// </summary>
    internal static readonly ResourceData ACHIEVEMENT_1_REWARD = new ResourceData(tear: 30).Freeze();
    internal static readonly ResourceData ACHIEVEMENT_2_REWARD = new ResourceData(tear: 75).Freeze();
    internal static readonly ResourceData ACHIEVEMENT_3_REWARD = new ResourceData(tear: 200).Freeze();

    public static RewardData GetReward(RewardType type, int amount) => new(type.Str(), amount);

    /// <summary>Some souls for certain, and six rolls for one more each.</summary>
    private static List<DropChanceExpressionConfig> BossSouls(int guaranteed, string firstChance, string furtherChance)
    {
        // For DEFAULT_BOSS_DROPS this gives six entries: one with 9 guaranteed and chance "1",
        // then five with none guaranteed and chance "0.5".
        return [Soul(guaranteed, firstChance), .. Enumerable.Range(0, 5).Select(_ => Soul(0, furtherChance))];

        static DropChanceExpressionConfig Soul(int guaranteed, string chance) =>
            new(DropType.Soul, amount: 1, guaranteed, chance);
    }
}
