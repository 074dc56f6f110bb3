/*
 * Names the text keys under which DiaryStats looks up its captions. The value put into a caption
 * is already formatted and carries an open colour tag, so whatever follows {0} takes that colour
 * too.
 */
namespace KOB.Views;

/// <summary>The captions of the diary's records. Each holds {0}, where its value goes.</summary>
public static class DiaryStatsLocalizationIDs
{
    /// <summary>
    /// The percent sign comes with the value here and for health, so the caption needs none.
    /// </summary>
    public static readonly string MINION_DAMAGE_BOOST = "diary_stats_minion_damage_boost";
    public static readonly string MINION_HEALTH_BOOST = "diary_stats_minion_health_boost";
    public static readonly string MAX_MINION_LEVEL = "diary_stats_max_minion_level";
    public static readonly string MAX_SPELL_LEVEL = "diary_stats_max_spell_level";
    public static readonly string MINION_COUNT = "diary_stats_minion_count";

    /// <summary>Has no line on the page.</summary>
    public static readonly string KEPT_GOLD = "diary_stats_kept_gold";

    public static readonly string DEFEATED_HEROES = "diary_stats_defeated_heroes";
    public static readonly string DEFEATED_BOSSES = "diary_stats_defeated_bosses";
    public static readonly string MAX_DEFEATED_WAVES = "diary_stats_max_defeated_waves";
    public static readonly string MAX_DEPTH_REACHED = "diary_stats_max_depth_reached";
    /// <summary>
    /// The value already includes the two rooms that DiaryStats adds.
    /// </summary>
    public static readonly string START_ROOMS = "diary_stats_start_rooms";
}
