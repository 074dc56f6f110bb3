namespace KOB.Chests;

/// <summary>What a chest can pay. The value is also the index of the kind's icon.</summary>
public enum ChestRewardType
{
    GOLD = 0,
    TEARS = 1,
    SOULS = 2,
    DIAMONDS = 3,
    KEYS = 4,
    POTION_HEALING = 5,

    /// <summary>Paid as immunity potions.</summary>
    POTION_INVULNERABILITY = 6,

    POTION_STRENGTH = 7,

    /// <summary>Premium time, counted in seconds.</summary>
    PREMIUM = 8,

    POTION_ACID = 9,

    /// <summary>The number of kinds; never a reward.</summary>
    COUNT = 10,
}
