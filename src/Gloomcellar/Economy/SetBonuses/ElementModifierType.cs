namespace KOB.SetBonuses;

/// <summary>Whether a modifier helps minions to deal damage or to bear it.</summary>
public enum ElementModifierType
{
    ATTACK = 0,
    RESISTANCE = 1,
}
