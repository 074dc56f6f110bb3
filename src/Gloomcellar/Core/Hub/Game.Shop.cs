using KOB.Resources;
using KOB.Shop;

namespace KOB;

// Purchases: granting what was bought, and the offer to make up a shortfall.
public sealed partial class Game
{
    private PremiumTime premiumTime = null!;

    /// <summary>
    /// When diamonds are short, opens the shop's diamonds tab; otherwise offers to pay the missing resources with diamonds,
    /// after which <paramref name="onBuyWithDiamonds"/> runs.
    /// </summary>
    public void OfferToBuyMissingResourcesOrOpenShop(ResourceData cost, Action onBuyWithDiamonds, Action? onGoToShop)
    {
        if (resources.GetMissing(cost).Get(ResourceType.Diamond) > 0)
        {
            shop.ShowView(ShopTab.Diamonds).ShowDiamondsTab();
            return;
        }

        views.ShowBuyMissingResourcesWithDiamondsPopup(cost, onBuyWithDiamonds, onGoToShop, null);
    }

    /// <summary>Grants a store product redeemed by coupon, as after a payment.</summary>
    public void RedeemPaymentPackage(ProductInfo product, BonusItems? bonusItems) => grantPayment(product, bonusItems);

    private void onShopPaymentSuccess(ProductInfo purchased, BonusItems? bonusItems, string transactionID) =>
        grantPayment(purchased, bonusItems);

    private void grantPayment(ProductInfo purchased, BonusItems? bonusItems)
    {
        switch (purchased.Type)
        {
            case ShopItemType.Premium:
                grantPremium(purchased);
                break;
            case ShopItemType.Diamonds:
                grantDiamonds(purchased);
                break;
        }

        grantBonuses(bonusItems);

        // Counted in hundredths of the currency, together with the diamonds spent: the statistic has always mixed them.
        // A price of a currency of large numbers fills the counter rather than stopping the grant half-way.
        statTracker.Track("diamonds_spent", int.CreateSaturating(decimal.Round(purchased.Price * 100, MidpointRounding.ToEven)));
        vips.AddPoints(purchased.VIPPoints);
        specialOffers.ReportPurchaseSuccess(true);
        Scene.Sounds.Play(AudioManager.MakeEvent("Purchase", "Button"));
    }

    private void grantDiamonds(ProductInfo purchased) => resources.Add(ResourceType.Diamond, purchased.TotalValue);

    private void grantPremium(ProductInfo purchased)
    {
        if (purchased.IsPremiumForever())
        {
            premiumTime.MakeForever();
        }
        else
        {
            premiumTime.Increase(TimeSpan.FromSeconds(purchased.TotalValue));
        }
    }

    private void onShopPurchaseSuccess(ShopItemConfig shopItem, BonusItems? bonusItems, ResourceData cost)
    {
        statTracker.Track("diamonds_spent");
        statTracker.Track("money_spent", cost.Get(ResourceType.Gold));
        statTracker.Track("tears_spent", cost.Get(ResourceType.Tear));
        statTracker.Track("souls_spent", cost.Get(ResourceType.Soul));
        statTracker.Track("diamonds_spent", cost.Get(ResourceType.Diamond));
        grantBonuses(bonusItems);
    }
}
