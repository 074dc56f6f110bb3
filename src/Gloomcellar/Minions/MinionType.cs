namespace KOB.Minions;

public enum MinionType
{
    /// <summary>Takes a share of its target's health and cannot be attacked.</summary>
    Trap = 0,
    Monster = 1,
}
