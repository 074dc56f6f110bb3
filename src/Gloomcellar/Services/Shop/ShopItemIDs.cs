/*
 * Names the catalogue entries and store products as constants, so code can refer to one without
 * repeating its text. The shop's lookups compare ids with plain string equality, so a difference
 * in case or a single character means no match.
 */
namespace KOB.Shop;

/// <summary>The ids of shop items and store products. The store and the coupon server know them by these exact texts.</summary>
public static class ShopItemIDs
{
    /// <summary>
    /// These name the shop entry, not the booster it delivers; that one is found through the
    /// entry's ItemConfigID.
    /// </summary>
    public const string BOOSTER_BASIC_MINI_ID = "shop_item_basic_mini_booster";
    public const string BOOSTER_BASIC_ID = "shop_item_basic_booster";
    public const string BOOSTER_SILVER_ID = "shop_item_silver_booster";
    public const string BOOSTER_SILVER_LITE_ID = "shop_item_silver_lite_booster";
    public const string BOOSTER_GOLD_ID = "shop_item_gold_booster";
    public const string BOOSTER_GOLD_SMALL_ID = "shop_item_gold_small_booster";
    public const string BOOSTER_GOLD_MEDIUM_ID = "shop_item_gold_medium_booster";
    public const string BOOSTER_MASTER_ID = "shop_item_master_booster";
    public const string BOOSTER_RANGED_ID = "shop_item_ranged_booster";
    public const string BOOSTER_TRAP_ID = "shop_item_trap_booster";
    public const string BOOSTER_CEILING_ID = "shop_item_ceiling_booster";

    public const string ITEM_HEALING_POTION_ID = "shop_item_healing_potion";
    public const string ITEM_IMMUNITY_POTION_ID = "shop_item_immunity_potion";
    public const string ITEM_STRENGTH_POTION_ID = "shop_item_strength_potion";
    public const string ITEM_ACID_POTION_ID = "shop_item_acid_potion";

    /// <summary>
    /// A pack's contents and counts come from its item pack config, so the id alone says nothing
    /// about them.
    /// </summary>
    public const string ITEM_PACK_01_ID = "shop_item_pack_01";
    public const string ITEM_PACK_02_ID = "shop_item_pack_02";
    public const string ITEM_PACK_03_ID = "shop_item_pack_03";

    /// <summary>
    /// Products from here on are paid for with money, so they go through the payment module and
    /// never through the wallet.
    /// </summary>
    public const string DIAMONDS_T5 = "com.tamrel.gloomcellarwarden.t5";
    public const string DIAMONDS_T10 = "com.tamrel.gloomcellarwarden.t10";
    public const string DIAMONDS_T20 = "com.tamrel.gloomcellarwarden.t20";
    public const string DIAMONDS_T50 = "com.tamrel.gloomcellarwarden.t50";
    public const string DIAMONDS_T60 = "com.tamrel.gloomcellarwarden.t60";
    public const string STARTERPACK = "com.tamrel.gloomcellarwarden.starterpack";
    public const string PREMIUM_T1 = "com.tamrel.gloomcellarwarden.premium.t1";
    public const string PREMIUM_T2 = "com.tamrel.gloomcellarwarden.premium.t2";

    /// <summary>The product that makes premium permanent.</summary>
    public const string PREMIUM_T3 = "com.tamrel.gloomcellarwarden.premium.t3";

    // The "1" after the game's name in the next three is how the store lists them.
    public const string DIAMONDS_T5_OFFER = "com.tamrel.gloomcellarwarden1.t5_1";
    public const string DIAMONDS_T10_OFFER = "com.tamrel.gloomcellarwarden1.t10_1";
    public const string STARTERPACK_OFFER = "com.tamrel.gloomcellarwarden1.starterpack_1";
    /// <summary>
    /// Unlike the three offers above, the premium ones have no extra "1" after the game's name.
    /// Adding "_1" to PREMIUM_T1 gives this text, but adding it to DIAMONDS_T5 does not give
    /// DIAMONDS_T5_OFFER, so an offer id cannot be built from the plain one by a single rule.
    /// </summary>
    public const string PREMIUM_T1_OFFER = "com.tamrel.gloomcellarwarden.premium.t1_1";
    public const string PREMIUM_T2_OFFER = "com.tamrel.gloomcellarwarden.premium.t2_1";
}
