namespace KOB;

/// <summary>What a weekly event counts. Kinds from 1000 up have no name that the player sees.</summary>
public enum WeeklyQuestType
{
    COLLECT_MONSTER = 0,
    DEFEAT_BOSS = 1,
    OPEN_CHEST = 2,
    SACRIFICE_MONSTER = 3,
    EXPAND_DUNGEON = 4,
    DEBUG_1 = 1000,
    DEBUG_2 = 1001,
    NONE = 10000,
}
