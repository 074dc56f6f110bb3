namespace KOB.Diary;

/// <summary>The kinds of event that earn a line in the diary.</summary>
public enum DiaryEntryType
{
    UNLOCKED_FIRE_SPELL = 0,
    UNLOCKED_ICE_SPELL = 1,
    UNLOCKED_HEALING_SPELL = 2,
    UNLOCKED_BEASTIARY = 3,
    RUNS_STARTED = 4,
    MINIONS_COLLECTED = 5,
    HEROES_KILLED = 6,
    DEPTH_REACHED = 7,
    WAVES_DEFEATED = 8,
    PRESTIGE_LEVEL_UP = 9,
    BOSS_DEFEATED = 10,
}
