/*
 * Lists the special offers in three groups: normal ones, ones tied to resources and ones tied to
 * bosses. Create passes one day each for cooldown and duration, together with the three lists. An
 * offer has no goods of its own but names a shop item or product from DefaultShop by id. The three
 * factories stand for the ways in which a normal offer beats the shop: a lower price, a cheaper
 * twin product, or a richer bundle.
 */
using KOB.Resources;
using KOB.Shop;
using KOB.Specials;
using static KOB.ConfigData;
using static KOB.Defaults.BonusBundle;
using static KOB.Shop.ShopItemIDs;
using static KOB.Specials.SpecialOfferIDs;

namespace KOB.Defaults;

/// <summary>The special offers: a day on, a day off.</summary>
internal static class DefaultSpecialOffers
{
    public static SpecialOffersConfig Create() =>
        new(cooldown: Days(1), duration: Days(1), NormalOffers(), ResourceOffers(), BossOffers());

    /// <summary>
    /// The same goods can appear in two forms: ITEM_PACK_01_ID is offered alone for 50 diamonds,
    /// and again for 150 with 50 souls and 5 keys.
    /// </summary>
    private static List<SpecialOfferConfig> NormalOffers() =>
    [
        HalfPrice(OFFER_POTION_PACK_01, ITEM_PACK_01_ID, fullDiamonds: 100),
        HalfPrice(OFFER_POTION_PACK_02, ITEM_PACK_02_ID, fullDiamonds: 100),
        HalfPrice(OFFER_POTION_PACK_03, ITEM_PACK_03_ID, fullDiamonds: 300),
        HalfPrice(OFFER_MONSTER_PACK_SILVER, BOOSTER_SILVER_ID, fullDiamonds: 330),
        HalfPrice(OFFER_MONSTER_PACK_GOLD, BOOSTER_GOLD_ID, fullDiamonds: 950),
        HalfPrice(OFFER_MONSTER_PACK_MASTER, BOOSTER_MASTER_ID, fullDiamonds: 1_250),

        CheaperTwin(OFFER_STARTER_PACK, sold: STARTERPACK_OFFER, regular: STARTERPACK),
        CheaperTwin(OFFER_DIAMOND_T5, sold: DIAMONDS_T5_OFFER, regular: DIAMONDS_T5),
        CheaperTwin(OFFER_DIAMOND_T10, sold: DIAMONDS_T10_OFFER, regular: DIAMONDS_T10),
        CheaperTwin(OFFER_PREMIUM_T1, sold: PREMIUM_T1_OFFER, regular: PREMIUM_T1),
        CheaperTwin(OFFER_PREMIUM_T2, sold: PREMIUM_T2_OFFER, regular: PREMIUM_T2),

        WithExtras(OFFER_DIAMOND_T5_2, DIAMONDS_T5, Bundle(souls: 250, minion: "68", keys: 15)),
        WithExtras(OFFER_DIAMOND_T10_2, DIAMONDS_T10, Bundle(souls: 500, potions: 5, minion: "10", keys: 30)),
        WithExtras(OFFER_PREMIUM_T1_2, PREMIUM_T1, Bundle(potions: 1, keys: 10)),
        WithExtras(OFFER_PREMIUM_T2_2, PREMIUM_T2, Bundle(potions: 2, keys: 20)),

        WithExtras(OFFER_POTION_PACK_01_2, ITEM_PACK_01_ID, Bundle(souls: 50, keys: 5), price: new(diamond: 150)),
        WithExtras(OFFER_POTION_PACK_02_2, ITEM_PACK_02_ID, Bundle(souls: 50, keys: 5), price: new(diamond: 150)),
        WithExtras(OFFER_POTION_PACK_03_2, ITEM_PACK_03_ID, Bundle(souls: 100, keys: 10), price: new(diamond: 400)),
        WithExtras(OFFER_MONSTER_PACK_SILVER_2, BOOSTER_SILVER_ID, Bundle(souls: 100, keys: 5), price: new(diamond: 330)),
        WithExtras(OFFER_MONSTER_PACK_GOLD_2, BOOSTER_GOLD_ID, Bundle(souls: 150, keys: 10), price: new(diamond: 950)),
        WithExtras(OFFER_MONSTER_PACK_MASTER_2, BOOSTER_MASTER_ID, Bundle(souls: 200, keys: 15), price: new(diamond: 1_250)),
    ];

    /// <summary>
    /// The potions go for 30 diamonds here against 50 in the shop, and the basic booster, which the
    /// shop sells for 250 tears, gets a diamond price.
    /// </summary>
    private static List<ResourceOfferConfig> ResourceOffers() =>
    [
        new(RESOURCES_01, ITEM_HEALING_POTION_ID, price: new(diamond: 30), requiredResources: new(diamond: 100)),
        new(RESOURCES_02, ITEM_IMMUNITY_POTION_ID, price: new(diamond: 30), requiredResources: new(diamond: 100)),
        new(RESOURCES_03, BOOSTER_BASIC_ID, price: new(diamond: 30), requiredResources: new(gold: 100)),
    ];

    /// <summary>
    /// A flat 30 diamonds, far below even the half-price offers for the same goods: 475 for the
    /// gold booster, 625 for the master one and 50 for the pack.
    /// </summary>
    private static List<BossAvailableOfferConfig> BossOffers() =>
    [
        new(BOSS_AVAILABLE_01, BOOSTER_GOLD_ID, price: new(diamond: 30)),
        new(BOSS_AVAILABLE_02, BOOSTER_MASTER_ID, price: new(diamond: 30)),
        new(BOSS_AVAILABLE_03, ITEM_PACK_01_ID, price: new(diamond: 30)),
    ];

    /// <summary>
    /// Integer division, so an odd full price would round down; 330 becomes 165. For the packs the
    /// full price repeats the one in DefaultShop and has to follow it. The boosters have no diamond
    /// price there, so theirs is set only here.
    /// </summary>
    private static SpecialOfferConfig HalfPrice(string id, string shopItem, int fullDiamonds) =>
        new(id, SpecialOfferType.Normal, shopItem, price: new(diamond: fullDiamonds / 2),
            overrideBonusItems: null, overrideItemID: null);

    /// <summary>
    /// Needs no price, because the twin is a payment product with a store price of its own. The
    /// regular product's id goes along as the override.
    /// </summary>
    private static SpecialOfferConfig CheaperTwin(string id, string sold, string regular) =>
        new(id, SpecialOfferType.Normal, sold, price: null, overrideBonusItems: null, overrideItemID: regular);

    /// <summary>
    /// Leave the price out for payment products, which the store charges for, and give one in
    /// diamonds for shop items. The extras are richer than the usual bundle: DIAMONDS_T5 comes with
    /// 250 souls here instead of 100.
    /// </summary>
    private static SpecialOfferConfig WithExtras(string id, string sold, BonusItems extras, ResourceData? price = null) =>
        new(id, SpecialOfferType.Normal, sold, price, extras, overrideItemID: null);
}
