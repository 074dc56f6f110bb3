namespace KOB.SetBonuses;

/// <summary>What the minions of a room must have in common.</summary>
public enum AssemblySetBonusType
{
    ELEMENT = 0,
    EFFECT = 1,
    TRAPS = 2,
    CEILING = 3,
    SAME = 4,
}
