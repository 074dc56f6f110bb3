/*
 * Holds the strings that must equal the configured offer ids letter for letter, since offers are
 * looked up by ordinal comparison. The active offer's id is also saved and looked up again in
 * Awake, so after a renaming a saved offer is no longer found.
 */
namespace KOB.Specials;

/// <summary>The ids of the special offers. Those ending in "_2" add a bundle of extras instead of cutting the price.</summary>
public static class SpecialOfferIDs
{
    public const string OFFER_POTION_PACK_01 = "special_offer_potion_pack_01";
    public const string OFFER_POTION_PACK_02 = "special_offer_potion_pack_02";
    public const string OFFER_POTION_PACK_03 = "special_offer_potion_pack_03";
    public const string OFFER_MONSTER_PACK_SILVER = "special_offer_monster_pack_silver";
    public const string OFFER_MONSTER_PACK_GOLD = "special_offer_monster_pack_gold";
    public const string OFFER_MONSTER_PACK_MASTER = "special_offer_monster_pack_master";
    public const string OFFER_STARTER_PACK = "special_offer_starter_pack";
    public const string OFFER_DIAMOND_T5 = "special_offer_diamond_t5";
    public const string OFFER_DIAMOND_T10 = "special_offer_diamond_t10";
    /// <summary>
    /// PremiumOfferIDs lists these two and their "_2" forms to keep them from being drawn while
    /// premium time is forever; a new premium id must be added there too.
    /// </summary>
    public const string OFFER_PREMIUM_T1 = "special_offer_premium_t1";
    public const string OFFER_PREMIUM_T2 = "special_offer_premium_t2";

    /// <summary>
    /// Each is a separate id, so it counts as its own candidate beside the plain form.
    /// OFFER_POTION_PACK_02 ends in "_02" and is no such variant.
    /// </summary>
    public const string OFFER_POTION_PACK_01_2 = "special_offer_potion_pack_01_2";
    public const string OFFER_POTION_PACK_02_2 = "special_offer_potion_pack_02_2";
    public const string OFFER_POTION_PACK_03_2 = "special_offer_potion_pack_03_2";
    public const string OFFER_MONSTER_PACK_SILVER_2 = "special_offer_monster_pack_silver_2";
    public const string OFFER_MONSTER_PACK_GOLD_2 = "special_offer_monster_pack_gold_2";
    public const string OFFER_MONSTER_PACK_MASTER_2 = "special_offer_monster_pack_master_2";
    public const string OFFER_DIAMOND_T5_2 = "special_offer_diamond_t5_2";
    public const string OFFER_DIAMOND_T10_2 = "special_offer_diamond_t10_2";
    public const string OFFER_PREMIUM_T1_2 = "special_offer_premium_t1_2";
    public const string OFFER_PREMIUM_T2_2 = "special_offer_premium_t2_2";

    /// <summary>
    /// MakeSpecificSpecialOffer finds these only if they are configured among the normal offers,
    /// the one list that Awake loads.
    /// </summary>
    public const string RESOURCES_01 = "special_offer_resources_01";
    public const string RESOURCES_02 = "special_offer_resources_02";
    public const string RESOURCES_03 = "special_offer_resources_03";

    public const string BOSS_AVAILABLE_01 = "special_offer_boss_available_01";
    public const string BOSS_AVAILABLE_02 = "special_offer_boss_available_02";
    public const string BOSS_AVAILABLE_03 = "special_offer_boss_available_03";
}
