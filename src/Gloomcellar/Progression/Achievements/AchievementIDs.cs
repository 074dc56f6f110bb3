/*
 * Gives code one name for each text key of the achievement titles and descriptions, so that a key
 * is spelled out in a single place. Each group belongs to one achievement: a title for level 1, 2
 * and 3, then one description for all three. Keys of this kind go into the title and description
 * of an AchievementConfig; the screen's row hands both to the localizer, and the completion banner
 * hands over the title. They name texts and not progress: the save and the game services go by
 * AchievementConfig.UniqueID, made of the configured id and level.
 */
namespace KOB;

/// <summary>The text keys of each achievement's three titles and its description.</summary>
/// <remarks>Translations know the keys by this spelling. Four achievements keep their second title at level 3.</remarks>
public static class AchievementIDs
{
    public const string HEROES_KILLED_1 = "achievement_heroes_killed_1";
    public const string HEROES_KILLED_2 = "achievement_heroes_killed_2";
    /// <summary>
    /// An alias of the level 2 constant, not a key of its own: both levels look up
    /// "achievement_heroes_killed_2", so a new text or spelling there changes level 3 as well. A
    /// separate third title needs its own literal here and a translation under that key.
    /// </summary>
    public const string HEROES_KILLED_3 = HEROES_KILLED_2;
    /// <summary>
    /// Shared by the three levels, whose texts differ just by the number: the row replaces
    /// "{amount}" with the level's Required after translating. A translation without that
    /// placeholder reads the same at each level.
    /// </summary>
    public const string HEROES_KILLED_DESC = "achievement_heroes_killed_desc";

    public const string GOLD_GAINED_1 = "achievement_gold_gained_1";
    public const string GOLD_GAINED_2 = "achievement_gold_gained_2";
    public const string GOLD_GAINED_3 = "achievement_gold_gained_3";
    public const string GOLD_GAINED_DESC = "achievement_gold_gained_desc";

    public const string TEARS_GAINED_1 = "achievement_tears_gained_1";
    public const string TEARS_GAINED_2 = "achievement_tears_gained_2";
    public const string TEARS_GAINED_3 = "achievement_tears_gained_3";
    public const string TEARS_GAINED_DESC = "achievement_tears_gained_desc";

    public const string SOULS_GAINED_1 = "achievement_souls_gained_1";
    public const string SOULS_GAINED_2 = "achievement_souls_gained_2";
    public const string SOULS_GAINED_3 = "achievement_souls_gained_3";
    public const string SOULS_GAINED_DESC = "achievement_souls_gained_desc";

    /// <summary>
    /// Kept apart from SOULS_GAINED, as the resources Soul and MonsterSoul are. The keys differ
    /// only by "monster_", so a text search for "souls_gained" finds both groups.
    /// </summary>
    public const string MONSTER_SOULS_GAINED_1 = "achievement_monster_souls_gained_1";
    public const string MONSTER_SOULS_GAINED_2 = "achievement_monster_souls_gained_2";
    public const string MONSTER_SOULS_GAINED_3 = "achievement_monster_souls_gained_3";
    public const string MONSTER_SOULS_GAINED_DESC = "achievement_monster_souls_gained_desc";

    public const string BOSSES_DEFEATED_1 = "achievement_bosses_defeated_1";
    public const string BOSSES_DEFEATED_2 = "achievement_bosses_defeated_2";
    public const string BOSSES_DEFEATED_3 = "achievement_bosses_defeated_3";
    public const string BOSSES_DEFEATED_DESC = "achievement_bosses_defeated_desc";

    /// <summary>
    /// The keys say "opend" where the constants say OPENED. The value is what the localizer looks
    /// up, so a change of spelling has to be made in the translations at the same time.
    /// </summary>
    public const string CHESTS_OPENED_1 = "achievement_chests_opend_1";
    public const string CHESTS_OPENED_2 = "achievement_chests_opend_2";
    public const string CHESTS_OPENED_3 = "achievement_chests_opend_3";
    public const string CHESTS_OPENED_DESC = "achievement_chests_opend_desc";

    public const string WAVES_DEFEATED_1 = "achievement_waves_defeated_1";
    public const string WAVES_DEFEATED_2 = "achievement_waves_defeated_2";
    public const string WAVES_DEFEATED_3 = "achievement_waves_defeated_3";
    public const string WAVES_DEFEATED_DESC = "achievement_waves_defeated_desc";

    /// <summary>
    /// Here too name and value differ: "sacreficed" is the spelling to search for in the
    /// translations.
    /// </summary>
    public const string MINIONS_SACRIFICED_1 = "achievement_minions_sacreficed_1";
    public const string MINIONS_SACRIFICED_2 = "achievement_minions_sacreficed_2";
    public const string MINIONS_SACRIFICED_3 = "achievement_minions_sacreficed_3";
    public const string MINIONS_SACRIFICED_DESC = "achievement_minions_sacreficed_desc";

    public const string MINIONS_COLLECTED_1 = "achievement_minions_collected_1";
    public const string MINIONS_COLLECTED_2 = "achievement_minions_collected_2";
    public const string MINIONS_COLLECTED_3 = "achievement_minions_collected_3";
    public const string MINIONS_COLLECTED_DESC = "achievement_minions_collected_desc";

    public const string DEPTH_REACHED_1 = "achievement_depth_reached_1";
    public const string DEPTH_REACHED_2 = "achievement_depth_reached_2";
    /// <summary>
    /// Follows level 2, as HEROES_KILLED_3 does.
    /// </summary>
    public const string DEPTH_REACHED_3 = DEPTH_REACHED_2;
    public const string DEPTH_REACHED_DESC = "achievement_depth_reached_desc";

    public const string ROOMS_BUILT_1 = "achievement_rooms_built_1";
    public const string ROOMS_BUILT_2 = "achievement_rooms_built_2";
    public const string ROOMS_BUILT_3 = ROOMS_BUILT_2;
    public const string ROOMS_BUILT_DESC = "achievement_rooms_built_desc";

    public const string SPELLS_USED_1 = "achievement_spells_used_1";
    public const string SPELLS_USED_2 = "achievement_spells_used_2";
    public const string SPELLS_USED_3 = "achievement_spells_used_3";
    public const string SPELLS_USED_DESC = "achievement_spells_used_desc";

    /// <summary>
    /// The keys of this group say "leveld", its description included.
    /// </summary>
    public const string SPELLS_LEVELED_1 = "achievement_spells_leveld_1";
    public const string SPELLS_LEVELED_2 = "achievement_spells_leveld_2";
    public const string SPELLS_LEVELED_3 = SPELLS_LEVELED_2;
    public const string SPELLS_LEVELED_DESC = "achievement_spells_leveld_desc";

    public const string MISSIONS_COMPLETED_1 = "achievement_missions_completed_1";
    public const string MISSIONS_COMPLETED_2 = "achievement_missions_completed_2";
    public const string MISSIONS_COMPLETED_3 = "achievement_missions_completed_3";
    public const string MISSIONS_COMPLETED_DESC = "achievement_missions_completed_desc";
}
