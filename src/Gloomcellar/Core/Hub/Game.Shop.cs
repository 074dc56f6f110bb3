using KOB.Resources;
using KOB.Shop;

namespace KOB;

// Purchases: granting what was bought, and the offer to make up a shortfall.
public sealed partial class Game
{
    /// <summary>
    /// When diamonds are short, opens the shop's diamonds tab; otherwise offers to pay the missing resources with diamonds,
    /// after which <paramref name="onBuyWithDiamonds"/> runs.
    /// </summary>
    public void OfferToBuyMissingResourcesOrOpenShop(ResourceData cost, Action onBuyWithDiamonds, Action? onGoToShop) =>
        throw new NotImplementedException();

    /// <summary>Grants a store product redeemed by coupon, as after a payment.</summary>
    public void RedeemPaymentPackage(ProductInfo product, BonusItems? bonusItems) => throw new NotImplementedException();
}
