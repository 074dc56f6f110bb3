namespace KOB.Diary;

/// <summary>The keys of the diary's lines. Where there are several, one is picked at random each time a page is written.</summary>
public static class DiaryLocalizationIDs
{
    public const string BEGIN_ENTRY = "diary_fluff_begin_entry";
    public const string INTRODUCTION = "diary_fluff_introduction";

    /// <summary>Followed by the index of the title reached; the lines run from 1 to the highest index.</summary>
    public const string PRESTIGE_PREFIX = "diary_fluff_prestige_";

    public static readonly IReadOnlyList<string> MINIONS_COLLECTED = ["diary_fluff_minionsCollected_1", "diary_fluff_minionsCollected_2"];
    public static readonly IReadOnlyList<string> RUNS_STARTED = ["diary_fluff_runs_1", "diary_fluff_runs_2"];
    public static readonly IReadOnlyList<string> DEPTH_REACHED = ["diary_fluff_depth_1"];
    public static readonly IReadOnlyList<string> BOSS_DEFEATED = ["diary_fluff_boss_1", "diary_fluff_boss_2", "diary_fluff_boss_3"];
    public static readonly IReadOnlyList<string> WAVES_DEFEATED = ["diary_fluff_waves_1"];
    public static readonly IReadOnlyList<string> HEROES_KILLED = ["diary_fluff_heroes_1", "diary_fluff_heroes_2"];

    /// <summary>Not read: the prestige line builds its key from <see cref="PRESTIGE_PREFIX"/>.</summary>
    public static readonly IReadOnlyList<string> PRESTIGE_LEVEL_UP =
        ["diary_fluff_prestige_1", "diary_fluff_prestige_2", "diary_fluff_prestige_3", "diary_fluff_prestige_4"];

    public const string CAN_ICE_SPELL = "diary_fluff_can_ice_spell";
    public const string CAN_FIRE_SPELL = "diary_fluff_can_fire_spell";
    public const string CAN_HEAL_SPELL = "diary_fluff_can_heal_spell";
    public const string CAN_BEASTIARY = "diary_fluff_can_beastiary";
}
