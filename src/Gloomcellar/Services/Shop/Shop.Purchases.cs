using KOB.Resources;
using Tamrel.Modules.Core;
using Tamrel.Modules.Payment;

namespace KOB.Shop;

// Purchases: for the game's currencies, and for money through the store.
public sealed partial class Shop
{
    // A purchase for money was started and has not ended yet; the run clock waits for it.
    private bool isPurchasing;

    // Bonus items that replace the product's own for the purchase for money under way.
    private BonusItems? pendingBonusItems;

    /// <summary>A purchase with money was confirmed: the product, its bonus items (or none) and the store's transaction id.</summary>
    public event Action<ProductInfo, BonusItems?, string>? OnPaymentSuccess;

    /// <summary>A shop item was paid for with the game's currencies: the item, its bonus items (or none) and the price.</summary>
    public event Action<ShopItemConfig, BonusItems?, ResourceData>? OnPurchaseSuccess;

    /// <summary>Buys the item for its cost, or the given price; offers to make up what the wallet lacks.</summary>
    public void Purchase(ShopItemConfig shopItem, ResourceData? overrideCost = null, Action? onSuccess = null, BonusItems? bonusItems = null)
    {
        var price = overrideCost ?? shopItem.Cost;
        if (Wallet.PayWithResource(price))
        {
            HandleSuccessfulPurchase(shopItem, null, bonusItems);
            onSuccess?.Invoke();
            return;
        }

        // The offer has taken the shortfall once it calls back, so the same purchase then costs nothing; it completes once.
        var isCompleted = false;
        Hub.OfferToBuyMissingResourcesOrOpenShop(price, () =>
        {
            if (!isCompleted)
            {
                isCompleted = true;
                Purchase(shopItem, ResourceData.Empty, onSuccess, bonusItems);
            }
        }, null);
    }

    /// <summary>Buys the item for its cost in diamonds, or opens the diamonds tab when they are short.</summary>
    public void PurchaseWithDiamonds(ShopItemConfig shopItem)
    {
        var price = new ResourceData(diamond: Wallet.ConvertResourcesToDiamonds(shopItem.Cost));
        if (Wallet.PayWithResource(price))
        {
            HandleSuccessfulPurchase(shopItem, price, null);
        }
        else
        {
            ShowView(ShopTab.Diamonds).ShowDiamondsTab();
        }
    }

    /// <summary>Reports the purchase, with the price given or else the item's own cost, and delivers the item.</summary>
    public void HandleSuccessfulPurchase(ShopItemConfig shopItem, ResourceData? overwriteCost, BonusItems? bonusItems)
    {
        OnPurchaseSuccess?.Invoke(shopItem, bonusItems, overwriteCost ?? shopItem.Cost);
        switch (shopItem.ItemType)
        {
            case ShopItemType.Booster:
                ClaimBoosterItem(shopItem, bonusItems);
                break;
            case ShopItemType.Item:
                ClaimItemItem(shopItem, bonusItems);
                break;
            case ShopItemType.ItemPack:
                ClaimItemPackItem(shopItem, bonusItems);
                break;
        }
    }

    /// <summary>One potion into the inventory, then its bonus items on show.</summary>
    public void ClaimItemItem(ShopItemConfig shopItem, BonusItems? bonusItems)
    {
        Inventory.AddToInventory(GetItemConfig(shopItem.ItemConfigID), 1);
        PresentBonusItems(bonusItems);
    }

    /// <summary>Every potion of the pack into the inventory, then its bonus items on show.</summary>
    public void ClaimItemPackItem(ShopItemConfig shopItem, BonusItems? bonusItems)
    {
        foreach (var entry in GetItemPackConfig(shopItem.ItemConfigID).Items)
        {
            Inventory.AddToInventory(GetItemConfig(entry.ItemID), entry.Count);
        }

        PresentBonusItems(bonusItems);
    }

    /// <summary>Starts a purchase with money with the product's own bonus items.</summary>
    public void Purchase(ProductInfo productInfo) => Purchase(productInfo, null);

    /// <summary>Starts a purchase with money whose bonus items replace the product's own.</summary>
    public void Purchase(ProductInfo productInfo, BonusItems? bonusItems)
    {
        var module = ModuleManager.Of(Scene).GetModule<PaymentModule>();
        if (module?.ProductPurchaseInProgress is not null)
        {
            // The module refuses it, and the purchase under way keeps its flag and its bonus items.
            module.Purchase(productInfo.PackageID);
            return;
        }

        pendingBonusItems = bonusItems;
        isPurchasing = true;
        Log.Info("Starting Purchase for Package " + productInfo.PackageID);

        // A refusal reports nothing later, so the purchase ends here.
        if (module is null || !module.Purchase(productInfo.PackageID))
        {
            EndPayment();
        }
    }

    public void ClearPurchasingFlag() => isPurchasing = false;

    private void PresentBonusItems(BonusItems? bonusItems)
    {
        if (bonusItems is not null)
        {
            ViewManager.ShowBonusItemsPresentAnimation(bonusItems);
        }
    }
}
