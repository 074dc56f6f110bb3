namespace KOB.Rewards;

/// <summary>What a quest can pay. The names are the reward ids of the configuration.</summary>
public enum RewardType
{
    CURRENCY_GOLD = 0,
    CURRENCY_TEARS = 1,
    CURRENCY_SOULS = 2,
    CURRENCY_DIAMONDS = 3,
    CURRENCY_MONSTERSOULS = 4,
    CURRENCY_KEYS = 20,

    POTION_DEFENSE = 50,
    POTION_HEALING = 51,
    POTION_STRENGTH = 52,
    POTION_ACID = 53,

    PREMIUM = 100,

    BOOSTER_0 = 1000,
    BOOSTER_1 = 1001,
    BOOSTER_2 = 1002,
    BOOSTER_3 = 1003,
    BOOSTER_4 = 1004,
    BOOSTER_5 = 1005,
    BOOSTER_6 = 1006,
    BOOSTER_7 = 1007,
    BOOSTER_S0 = 2000,
    BOOSTER_S1 = 2001,
    BOOSTER_S2 = 2002,

    MINION = 10000,
    MINION_REFINED1 = 10001,
    MINION_REFINED2 = 10002,
    MINION_REFINED3 = 10003,
}
