/*
 * Makes chosen special offers one after another and photographs the view that each opens, then
 * does the same for two product details and a booster's odds. An offer has to be made before
 * ShowAvailableOffer can present it, and the popups are closed before the next is made. All of it
 * runs on one game with a fixed purse.
 */
using KOB;
using KOB.Shop;
using KOB.Specials;
using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The special offers of both kinds, the HUD's offer button, a diamond pack's contents and a booster's odds.</summary>
    private void TourOffers()
    {
        using var game = Driver.Playing(options: options);
        var (offers, views, shop) = (game.Get<SpecialOffers>(), game.Get<KOB.Views.Views>(), game.Get<Shop>());
        game.Get<KOB.Resources.Resources>().Set(new KOB.Resources.ResourceData(gold: 5_000, diamond: 900));

        // The first offer is photographed before it is opened, while only the HUD announces it.
        offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_MONSTER_PACK_GOLD_2);
        Shot(game, "offer-hud");
        offers.ShowAvailableOffer();
        Shot(game, "offer-shop-item");
        views.CloseAll();

        offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_POTION_PACK_01);
        offers.ShowAvailableOffer();
        Shot(game, "offer-shop-item-discount");
        views.CloseAll();

        offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_DIAMOND_T10_2);
        offers.ShowAvailableOffer();
        Shot(game, "offer-store-product");
        views.CloseAll();

        offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_STARTER_PACK);
        offers.ShowAvailableOffer();
        Shot(game, "offer-store-product-discount");
        views.CloseAll();

        foreach (var (package, name) in new[] { (ShopItemIDs.DIAMONDS_T20, "detail-diamonds"), (ShopItemIDs.PREMIUM_T1, "detail-premium") })
        {
            // The package must be known to the shop: a null product would fail at the lines below
            // that read its title and price.
            var product = shop.GetProductInfoForPackageId(package)!;
            var detail = views.ShowPopup(ShopProductDetailPopup.Create);
            // The popup is filled by hand in two steps, the product first and then its texts,
            // price and sprite, with the percentage, old price and special offer marks switched
            // off.
            detail.SetProductInfo(product, overrideBonusItems: null);
            detail.Init(product.Title, "", product.PriceLocalized, game.Get<GameConfig>().PaymentItemSprite(product.PaymentItem), "",
                showPercentOff: false, oldPriceText: null, isSpecialOffer: false);
            Shot(game, name);
            views.CloseAll();
            game.Wait(0.5);
        }

        // The odds come from the shop's own configuration of the gold booster, so the picture
        // follows any change to it.
        var odds = views.ShowPopup(BoosterShopItemInfoPopup.Create);
        odds.Init(shop.GetBoosterConfig(KOB.Booster.BoosterIDs.GOLD)!);
        Shot(game, "booster-odds");
    }
}
