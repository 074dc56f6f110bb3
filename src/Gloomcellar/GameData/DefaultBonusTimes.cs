using static KOB.ConfigData;

namespace KOB.Defaults;

/// <summary>The five timed boosts. Each doubles its value for half an hour; they differ in how often they are offered.</summary>
internal static class DefaultBonusTimes
{
    public static BonusTimeConfig CreateResource() => Boost(chance: 2);

    public static BonusTimeConfig CreateMinionRecovery() => Boost(chance: 3);

    public static BonusTimeConfig CreateMinionXP() => Boost(chance: 3);

    public static BonusTimeConfig CreateSpell() => Boost(chance: 3);

    public static BonusTimeConfig CreateChest() => Boost(chance: 3);

    private static BonusTimeConfig Boost(float chance) => new(interval: Minutes(30), multiplier: 2, chance);
}
