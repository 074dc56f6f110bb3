using KOB.Resources;
using KOB.Shop;
using KOB.Views;
using Tamrel.Modules.Payment;

namespace KOB.Specials;

// The offer in the detail popup, and buying it.
public sealed partial class SpecialOffers
{
    /// <summary>Opens the popup of the available offer; nothing when there is none.</summary>
    /// <remarks>An open popup is filled again, and its buy action replaced, so that one click pays once.</remarks>
    public void ShowAvailableOffer()
    {
        if (AvailableOffer is not { } offer)
        {
            return;
        }

        var popup = views.ShowPopup(offerPopupPrefab);
        offerPopup = popup;
        popup.ClearPurchaseHandlers();
        var config = offer.Config;
        var shopItem = shop.ItemConfigs.FirstOrDefault(item => string.Equals(item.ID, config.ShopItemID, StringComparison.Ordinal));
        var paymentItem = shop.PaymentItems.FirstOrDefault(item =>
            string.Equals(item.PackageID, config.ShopItemID, StringComparison.Ordinal));
        Log.Info($"Special offer {config.ShopItemID}: shop item {shopItem?.ID ?? "none"}, store product {paymentItem?.PackageID ?? "none"}");

        if (shopItem is not null)
        {
            showShopItemOffer(popup, config, shopItem);
        }
        else if (paymentItem is not null && shop.GetProductInfoForPaymentItem(paymentItem) is { Product: not null } productInfo)
        {
            showPaymentItemOffer(popup, config, paymentItem, productInfo);
        }
        else
        {
            popup.Init("", "", "", null, "", showPercentOff: true, "", isSpecialOffer: true);
        }
    }

    /// <summary>Buys the shop item for the offer's price, then closes the offer popup.</summary>
    public void PurchaseShopItem(ShopItemConfig shopItem, ResourceData cost, BonusItems? overrideBonusItems)
    {
        shop.Purchase(shopItem, cost, onSuccess: null, overrideBonusItems);
        OfferPopup?.Close();
    }

    /// <summary>Starts the store purchase with the offer's extras, or with the product's own, then closes the offer popup.</summary>
    public void PurchasePaymentItem(PaymentItem paymentItem, ProductInfo productInfo, BonusItems? overrideBonusItems)
    {
        shop.Purchase(productInfo, overrideBonusItems ?? productInfo.BonusItems);
        OfferPopup?.Close();
    }

    /// <summary>The discount in whole percent: 0.5 + (1 - offer / regular) × 100, cut toward zero; 0 for a regular price of 0.</summary>
    public static int PercentOff(float offerPrice, float regularPrice) =>
        regularPrice <= 0 ? 0 : (int)(0.5f + (1f - offerPrice / regularPrice) * 100f);

    private void showShopItemOffer(ShopProductDetailPopup popup, SpecialOfferConfig config, ShopItemConfig shopItem)
    {
        var price = config.Price ?? shopItem.Cost;
        var regular = resources.ConvertResourcesToDiamonds(shopItem.Cost);
        var oldPrice = shop.GetResourceDataPriceString(new ResourceData(diamond: regular)) ?? "";
        var percent = PercentOff(resources.ConvertResourcesToDiamonds(price), regular);
        var bonusItems = config.OverrideBonusItems;
        popup.SetShopItem(shopItem, bonusItems);
        popup.onPurchase += () =>
        {
            // Only a purchase paid at once ends the offer; a shortfall goes the shop's way and the offer stands.
            var paidAtOnce = resources.Has(price);
            PurchaseShopItem(shopItem, price, bonusItems);
            if (paidAtOnce)
            {
                ResetOffer();
            }
        };
        popup.Init(shop.GetShopItemTitle(shopItem), shop.GetShopItemDescription(shopItem), shop.GetResourceDataPriceString(price),
            gameConfig.ShopItemSprite(shopItem), Percent(percent), showPercentOff: percent > 0, oldPrice, isSpecialOffer: true);
    }

    private void showPaymentItemOffer(
        ShopProductDetailPopup popup, SpecialOfferConfig config, PaymentItem paymentItem, ProductInfo productInfo)
    {
        Log.Info($"Special offer product {productInfo.PackageID} at {productInfo.PriceLocalized}");
        var (oldPrice, percent) = ("", 0);
        if (config.OverrideItemID is { } regularID)
        {
            var regularItem = shop.PaymentItems.FirstOrDefault(item => string.Equals(item.PackageID, regularID, StringComparison.Ordinal));
            if (regularItem is not null && shop.GetProductInfoForPaymentItem(regularItem) is { Price: > 0 } regular)
            {
                oldPrice = regular.PriceLocalized;
                percent = (int)(0.5f + (1f - (float)(productInfo.Price / regular.Price)) * 100f);
            }
        }

        var bonusItems = config.OverrideBonusItems ?? productInfo.BonusItems;
        popup.SetProductInfo(productInfo, bonusItems);
        popup.onPurchase += () =>
        {
            PaymentStatus = PaymentStatus.PENDING;
            PurchasePaymentItem(paymentItem, productInfo, bonusItems);
        };
        popup.Init(productInfo.Title, "", productInfo.PriceLocalized, gameConfig.PaymentItemSprite(paymentItem),
            config.OverrideItemID is null ? "" : Percent(percent), showPercentOff: percent > 0, oldPrice, isSpecialOffer: true);
    }

    private static string Percent(int percent) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{percent}%");
}
