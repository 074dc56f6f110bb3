namespace KOB;

/// <summary>The five elements form a cycle: each is strong against the next and weak against the one before.</summary>
public enum Element
{
    NATURE = 0,
    ORDER = 1,
    CHAOS = 2,
    LIGHT = 3,
    DEATH = 4,
}
