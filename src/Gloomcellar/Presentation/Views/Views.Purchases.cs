using KOB.Drops;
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
        ResourceData requiredResources, Action onBuyWithDiamonds, Action? onGoToShop, Action? onCancel)
    {
        var popup = ShowPopup(BuyMissingResourcesWithDiamondsPopup.Create);
        popup.ClearCallbacks();
        popup.OnBuyWithDiamonds += onBuyWithDiamonds;
        if (onGoToShop is not null)
        {
            popup.OnNotEnoughDiamonds += onGoToShop;
        }

        popup.SetCancelAction(onCancel);
        popup.Show(requiredResources);
    }

    /// <summary>Presents what a store product gave: a heap of diamonds for a diamond product, then its bonus items.</summary>
    public void ShowPurchasePresentAnimation(ProductInfo productInfo, BonusItems? bonusItems) =>
        StartRoutine(presentPurchase(productInfo, bonusItems));

    private IEnumerator<Wait> presentPurchase(ProductInfo productInfo, BonusItems? bonusItems)
    {
        if (productInfo.Type == ShopItemType.Diamonds)
        {
            ShowDropRewardAnimation(DropType.Diamond, 3, 0);
            yield return Wait.Seconds(PresentStep);
        }

        if (bonusItems is not null)
        {
            yield return Wait.For(presentBonusItems(bonusItems));
        }
    }
}
