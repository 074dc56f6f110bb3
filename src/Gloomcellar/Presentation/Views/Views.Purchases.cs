using KOB.Resources;
using KOB.Shop;

namespace KOB.Views;

// What purchases show: the offer to make up a shortfall with diamonds, and the goods of a store purchase.
public sealed partial class Views
{
    /// <summary>
    /// Offers to pay what the wallet lacks of the price with diamonds. The actions replace those of an earlier showing: buy runs
    /// after the diamonds are paid, go-to-shop when the diamonds are short too, cancel when the player declines.
    /// </summary>
    public void ShowBuyMissingResourcesWithDiamondsPopup(
        ResourceData requiredResources, Action onBuyWithDiamonds, Action? onGoToShop, Action? onCancel) =>
        throw new NotImplementedException();

    /// <summary>Presents what a store product gave: its diamonds or premium time, then its bonus items.</summary>
    public void ShowPurchasePresentAnimation(ProductInfo productInfo, BonusItems? bonusItems) => throw new NotImplementedException();
}
