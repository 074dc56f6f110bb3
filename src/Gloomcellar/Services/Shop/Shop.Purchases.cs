using KOB.Resources;
namespace KOB.Shop;

#pragma warning disable CS0067 // raised once purchases are written

// Purchases: for the game's currencies, and for money through the store.
public sealed partial class Shop
{
    /// <summary>A purchase with money was confirmed: the product, its bonus items (or none) and the store's transaction id.</summary>
    public event Action<ProductInfo, BonusItems?, string>? OnPaymentSuccess;

    /// <summary>A shop item was paid for with the game's currencies: the item, its bonus items (or none) and the price.</summary>
    public event Action<ShopItemConfig, BonusItems?, ResourceData>? OnPurchaseSuccess;

    /// <summary>Buys the item for its cost, or the given price; offers to make up what the wallet lacks.</summary>
    public void Purchase(ShopItemConfig shopItem, ResourceData? overrideCost = null, Action? onSuccess = null, BonusItems? bonusItems = null) =>
        throw new NotImplementedException();

    /// <summary>Buys the item for its cost in diamonds, or opens the diamonds tab when they are short.</summary>
    public void PurchaseWithDiamonds(ShopItemConfig shopItem) => throw new NotImplementedException();

    /// <summary>Starts a purchase with money with the product's own bonus items.</summary>
    public void Purchase(ProductInfo productInfo) => throw new NotImplementedException();

    /// <summary>Starts a purchase with money whose bonus items replace the product's own.</summary>
    public void Purchase(ProductInfo productInfo, BonusItems? bonusItems) => throw new NotImplementedException();

    public void ClearPurchasingFlag() => throw new NotImplementedException();
}
