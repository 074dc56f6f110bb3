/*
 * Turns a bonus type into text IDs by using its numeric value as an index into one fixed table,
 * whose entries are built once from a base ID.
 */
namespace KOB;

/// <summary>The texts of every kind of room bonus, by <see cref="RoomBonusType"/>.</summary>
public static class RoomBonusesLocalizationIDs
{
    /// <summary>
    /// Must stay above the table: static initialisers run in textual order, so below it the four
    /// potion entries would be null.
    /// </summary>
    private static readonly RoomBonusLocalizationIDs PotionTexts = Texts("room_bonus_potion_improvement");

    /// <summary>
    /// Order matters, as each position must equal the enum's numeric value; a value outside 0 to 16
    /// throws.
    /// </summary>
    private static readonly RoomBonusLocalizationIDs[] ByType =
    [
        /*  0 */ Texts("room_bonus_minion_max_level"),
        /*  1 */ Texts("room_bonus_spell_max_level"),
        /*  2 */ Texts("room_bonus_minion_health"),
        /*  3 */ Texts("room_bonus_minion_damage"),
        /*  4 */ Texts("room_bonus_gold_saved"),
        /*  5 */ Texts("room_bonus_allow_spell_fire"),
        /*  6 */ Texts("room_bonus_allow_spell_freeze"),
        /*  7 */ Texts("room_bonus_allow_spell_heal"),
        /*  8 */ Texts("room_bonus_allow_beastiary"),
        /*  9 */ Texts("room_bonus_grant_premium_time"),
        /* 10 */ Texts("room_bonus_grant_diamonds"),
        /* 11 */ Texts("room_bonus_grant_keys"),
        /* 12 */ PotionTexts,
        /* 13 */ PotionTexts,
        /* 14 */ PotionTexts,
        /* 15 */ PotionTexts,
        /* 16 */ Texts("room_bonus_grant_extra_startroom"),
    ];

    /// <summary>
    /// Holds the shared potion entry four times, so IDs repeat.
    /// </summary>
    public static IReadOnlyList<RoomBonusLocalizationIDs> All => ByType;

    public static string GetInfoLocalizationIDForType(RoomBonusType bonusType) => ByType[(int)bonusType].InfoTextID;

    public static string GetGainedLocalizationIDForType(RoomBonusType bonusType) => ByType[(int)bonusType].GainedTextID;

    /// <summary>
    /// For example, "room_bonus_grant_keys" also yields "room_bonus_grant_keys_gained".
    /// </summary>
    private static RoomBonusLocalizationIDs Texts(string info) => new(info, info + "_gained");
}
