namespace KOB.Spells;

/// <summary>The player's four spells.</summary>
public enum SpellType
{
    Tap = 0,
    Fire = 1,
    Freeze = 2,
    Heal = 3,
}
