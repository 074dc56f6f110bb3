/*
 * Calls the redeeming methods of Coupons directly, with no server or window between, and checks
 * what reaches the wallet, the keys and the VIP points. Each test starts a game on a default
 * config, notes the amounts, redeems, and compares them with the amounts afterwards.
 */
using KOB;
using KOB.Shop;
using KOB.Specials;
using KOB.Tamrel;

namespace Gloomcellar.Tests.Services.Coupons;

/// <summary>Store products and special offers that a coupon's package names, granted as after a payment.</summary>
public sealed class CouponRedemptionTests
{
    [Fact]
    public void AStoreProductIsGrantedWithItsVipPointsAndAnOffersExtrasReplaceTheProductsOwn()
    {
        using var game = CouponServer.Play(new TamrelConfig());
        var (data, shop) = (game.Get<KOB.GameData>(), game.Get<KOB.Shop.Shop>());
        var t5 = shop.GetProductInfoForPackageId(ShopItemIDs.DIAMONDS_T5)!;
        var (diamonds, souls, keys, points) = (Diamonds(data), Souls(data), data.DungeonData.Keys.Count, data.VIPData.Points);

        // The upper-case product ID must still match, and its amount of 0 still grants the product
        // once, so the number is no count here. The offer wraps the same product, which makes two
        // grants of its points and diamonds.
        game.Get<KOB.Coupons.Coupons>().RedeemCouponPackage(new()
        {
            [ShopItemIDs.DIAMONDS_T5.ToUpperInvariant()] = 0,
            [SpecialOfferIDs.OFFER_DIAMOND_T5_2] = 1,
        });
        game.Wait(1);

        // The product comes once with its own extras, and once as the offer, whose extras stand in for them.
        var ownSouls = t5.BonusItems?.Resources.Where(bonus => bonus.ResourceType == ResourceType.Soul).Sum(bonus => bonus.Amount) ?? 0;
        Assert.Equal(points + 2 * t5.PaymentItem.VipPoints, data.VIPData.Points);
        // The product's own souls count once and the offer adds its 250. If the offer kept the
        // product's extras as well, ownSouls would appear twice.
        Assert.Equal(souls + ownSouls + 250, Souls(data));
        Assert.True(Diamonds(data) >= diamonds + 2 * t5.PaymentItem.Value);
        Assert.True(data.DungeonData.Keys.Count >= keys + 15);
    }

    /// <summary>
    /// In the third case the offer itself is found, but the product it refers to is not, so the log
    /// line names both IDs.
    /// </summary>
    [Theory]
    [InlineData("shop", "nope", "Could not find package with ID nope")]
    [InlineData("offer", "special_offer_nope", "Could not find special offer with ID special_offer_nope")]
    [InlineData("offer", SpecialOfferIDs.OFFER_POTION_PACK_01,
        "Could not find package with ID shop_item_pack_01 for special offer with ID special_offer_potion_pack_01")]
    public void AProductOrOfferThatCannotBeFoundIsLoggedAndGrantsNothing(string kind, string id, string logged)
    {
        using var game = CouponServer.Play(new TamrelConfig());
        game.AllowsErrors = true;
        var data = game.Get<KOB.GameData>();
        var (diamonds, points) = (Diamonds(data), data.VIPData.Points);
        var coupons = game.Get<KOB.Coupons.Coupons>();

        if (kind == "shop")
        {
            coupons.RedeemShopPackage(id);
        }
        else
        {
            coupons.RedeemSpecialOffer(id);
        }

        Assert.Contains(logged, game.LogLines);
        Assert.Equal((diamonds, points), (Diamonds(data), data.VIPData.Points));
    }

    private static int Diamonds(KOB.GameData data) => data.DungeonData.Resources.Get(ResourceType.Diamond);

    private static int Souls(KOB.GameData data) => data.DungeonData.Resources.Get(ResourceType.Soul);
}
