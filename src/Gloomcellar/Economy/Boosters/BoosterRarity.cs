namespace KOB.Booster;

/// <summary>The kind of a booster pack. The last three draw only minions of their sort.</summary>
public enum BoosterRarity
{
    BASIC = 0,
    SILVER = 1,
    GOLD = 2,
    MASTER = 3,
    BASIC_MINI = 4,
    RANGED = 5,
    TRAP = 6,
    CEILING = 7,
}
