/*
 * Assembles the default shop from three lists: items priced in game resources, products sold for
 * real money, and the bonus bundles that come with some of those products. The lists are tied
 * together by id only, and DefaultSpecialOffers refers to the same ids, so an id changed in one
 * place has to be followed through the others. The small factories at the end fill in whatever is
 * the same for a whole kind of entry, which keeps each row down to what sets it apart.
 */
using KOB.Booster;
using KOB.Items;
using KOB.Resources;
using KOB.Shop;
using Tamrel.Modules.Payment;
using static KOB.ConfigData;
using static KOB.Defaults.BonusBundle;
using static KOB.Shop.ShopItemIDs;

namespace KOB.Defaults;

/// <summary>What the shop sells, in display order.</summary>
internal static class DefaultShop
{
    public static ShopConfig Create() => new(ShopItems(), Products(), Bundles());

    /// <summary>
    /// Boosters cost tears, souls or monster souls, potions and packs cost diamonds. The three
    /// vipOnly rows carry the same ids that DefaultVIP lists as exclusive boosters, so the two
    /// places have to be changed together.
    /// </summary>
    private static List<ShopItemConfig> ShopItems() =>
    [
        Booster(BOOSTER_BASIC_MINI_ID, BoosterIDs.BASIC_MINI, new(tear: 150)),
        Booster(BOOSTER_BASIC_ID, BoosterIDs.BASIC, new(tear: 250)),
        Booster(BOOSTER_SILVER_LITE_ID, BoosterIDs.SILVER_SMALL, new(tear: 400, monsterSoul: 5)),
        Booster(BOOSTER_SILVER_ID, BoosterIDs.SILVER, new(tear: 700, monsterSoul: 10)),
        Booster(BOOSTER_GOLD_SMALL_ID, BoosterIDs.GOLD_SMALL, new(soul: 150, monsterSoul: 20)),
        Booster(BOOSTER_GOLD_MEDIUM_ID, BoosterIDs.GOLD_MEDIUM, new(soul: 250, monsterSoul: 40)),
        Booster(BOOSTER_GOLD_ID, BoosterIDs.GOLD, new(soul: 350, monsterSoul: 50)),
        Booster(BOOSTER_MASTER_ID, BoosterIDs.MASTER, new(soul: 500, monsterSoul: 50)),
        Booster(BOOSTER_RANGED_ID, BoosterIDs.RANGED, new(monsterSoul: 100), vipOnly: true),
        Booster(BOOSTER_TRAP_ID, BoosterIDs.TRAPS, new(monsterSoul: 100), vipOnly: true),
        Booster(BOOSTER_CEILING_ID, BoosterIDs.CEILING, new(monsterSoul: 100), vipOnly: true),

        Potion(ITEM_HEALING_POTION_ID, ItemIDs.ID_HEALING_POTION, new(diamond: 50)),
        Potion(ITEM_IMMUNITY_POTION_ID, ItemIDs.ID_IMMUNITY_POTION, new(diamond: 50)),
        Potion(ITEM_STRENGTH_POTION_ID, ItemIDs.ID_STRENGTH_POTION, new(diamond: 50)),
        Potion(ITEM_ACID_POTION_ID, ItemIDs.ID_ACID_POTION, new(diamond: 50)),

        Pack(ITEM_PACK_01_ID, ItemPackConfig.PACK_1_ID, new(diamond: 100)),
        Pack(ITEM_PACK_02_ID, ItemPackConfig.PACK_2_ID, new(diamond: 100)),
        Pack(ITEM_PACK_03_ID, ItemPackConfig.PACK_3_ID, new(diamond: 300)),
    ];

    /// <summary>
    /// No price stands here, only what a purchase delivers. The extra grows with the size: 640 on
    /// 3,200 is 20%, 3,200 on 8,000 is 40% and 9,600 on 16,000 is 60%. Each hidden twin repeats the
    /// icon and amounts of its regular product by hand, so an edit to one needs the same edit to
    /// the other.
    /// </summary>
    private static List<PaymentItem> Products() =>
    [
        Diamonds(STARTERPACK, icon: 5, diamonds: 1_600, sleeve: "shop_offer_once"),
        Diamonds(DIAMONDS_T5, icon: 0, diamonds: 800),
        Diamonds(DIAMONDS_T10, icon: 1, diamonds: 1_600),
        Diamonds(DIAMONDS_T20, icon: 2, diamonds: 3_200, extra: 640),
        Diamonds(DIAMONDS_T50, icon: 3, diamonds: 8_000, extra: 3_200),
        Diamonds(DIAMONDS_T60, icon: 4, diamonds: 16_000, extra: 9_600, sleeve: "shop_offer_best"),
        Premium(PREMIUM_T1, icon: 6, days: 7, vipPoints: 360),
        Premium(PREMIUM_T2, icon: 7, days: 30, vipPoints: 1_080),
        Premium(PREMIUM_T3, icon: 8, days: 3_650, vipPoints: 3_840),

        // The store has one price per product, so a special offer sells a cheaper twin.
        Diamonds(STARTERPACK_OFFER, icon: 5, diamonds: 1_600, hidden: true),
        Diamonds(DIAMONDS_T5_OFFER, icon: 0, diamonds: 800, hidden: true),
        Diamonds(DIAMONDS_T10_OFFER, icon: 1, diamonds: 1_600, hidden: true),
        Premium(PREMIUM_T1_OFFER, icon: 6, days: 7, vipPoints: 360, hidden: true),
        Premium(PREMIUM_T2_OFFER, icon: 7, days: 30, vipPoints: 1_080, hidden: true),
    ];

    /// <summary>
    /// Matched to products by id, not by position. A twin has a row of its own and may get less
    /// than its regular product: DIAMONDS_T5 brings 100 souls and minion 68, its twin the minion
    /// alone.
    /// </summary>
    private static List<BonusItems> Bundles() =>
    [
        Bundle(DIAMONDS_T5, souls: 100, minion: "68"),
        Bundle(DIAMONDS_T10, souls: 200, potions: 2, minion: "10"),
        Bundle(DIAMONDS_T20, souls: 400, potions: 2, minion: "83"),
        Bundle(DIAMONDS_T50, souls: 1_000, potions: 7, minion: "37"),
        Bundle(DIAMONDS_T60, souls: 2_000, potions: 15, minion: "28"),
        Bundle(STARTERPACK, souls: 200, potions: 2, minion: "10"),
        Bundle(STARTERPACK_OFFER, minion: "10", keys: 30),
        Bundle(DIAMONDS_T5_OFFER, minion: "68"),
        Bundle(DIAMONDS_T10_OFFER, minion: "10"),
        Bundle(PREMIUM_T1_OFFER),
        Bundle(PREMIUM_T2_OFFER),
    ];

    /// <summary>
    /// Earns no VIP points, like the other two resource-priced kinds; in this shop the points come
    /// with the payment products.
    /// </summary>
    private static ShopItemConfig Booster(string id, string booster, ResourceData cost, bool vipOnly = false) =>
        new(id, ShopItemType.Booster, booster, cost, vipPoints: 0, isVipExclusive: vipOnly, hidden: false);

    private static ShopItemConfig Potion(string id, string item, ResourceData cost) =>
        new(id, ShopItemType.Item, item, cost, vipPoints: 0, isVipExclusive: false, hidden: false);

    /// <summary>
    /// Differs from Potion in its type, which has to agree with the id beside it: here that names a
    /// pack from ItemPackConfig, not a single item.
    /// </summary>
    private static ShopItemConfig Pack(string id, string itemPack, ResourceData cost) =>
        new(id, ShopItemType.ItemPack, itemPack, cost, vipPoints: 0, isVipExclusive: false, hidden: false);

    // Every diamond bought is worth one VIP point.
    private static PaymentItem Diamonds(
        string id, int icon, int diamonds, int extra = 0, string sleeve = "", bool hidden = false) =>
        new(id, ShopItemType.Diamonds, ProductType.Consumable, value: diamonds, bonusValue: extra, sleeve, icon,
            vipPoints: diamonds + extra, hidden);

    /// <summary>
    /// VIP points are given by hand, since there is no diamond amount to derive them from. The
    /// duration is narrowed to an int, so the longest one, 3,650 days, must still fit after Days
    /// has converted it.
    /// </summary>
    private static PaymentItem Premium(string id, int icon, int days, int vipPoints, bool hidden = false) =>
        new(id, ShopItemType.Premium, ProductType.Consumable, value: (int)Days(days), bonusValue: 0, sleeveText: "", icon,
            vipPoints, hidden);
}
