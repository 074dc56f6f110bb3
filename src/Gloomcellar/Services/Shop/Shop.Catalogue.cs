using KOB.Booster;
using KOB.Items;
using KOB.Resources;
using Tamrel.Modules.Payment;

namespace KOB.Shop;

// The catalogue: what is on sale, and how it is named and priced.
public sealed partial class Shop
{
    public IReadOnlyList<ShopItemConfig> ItemConfigs => throw new NotImplementedException();

    public IReadOnlyList<ShopItemConfig> ItemItemConfigs => throw new NotImplementedException();

    public IReadOnlyList<ShopItemConfig> ItemPackItemConfigs => throw new NotImplementedException();

    public IReadOnlyList<BonusItems> Bonuses => throw new NotImplementedException();

    public IReadOnlyList<PaymentItem> PaymentItems => throw new NotImplementedException();

    public IReadOnlyList<PaymentItem> VisiblePaymentItems => throw new NotImplementedException();

    /// <summary>One per payment item, hidden ones included, built anew on every call.</summary>
    public IReadOnlyList<ProductInfo> ProductInfos => throw new NotImplementedException();

    /// <summary>The visible diamond products that the store has.</summary>
    public IReadOnlyList<ProductInfo> DiamondPacks => throw new NotImplementedException();

    /// <summary>The visible premium products that the store has.</summary>
    public IReadOnlyList<ProductInfo> PremiumPacks => throw new NotImplementedException();

    public bool IsInitialized => throw new NotImplementedException();

    public bool IsPurchasing => throw new NotImplementedException();

    public bool IsStarterPackPurchased => throw new NotImplementedException();

    public bool IsPremiumForeverPurchased => throw new NotImplementedException();

    public BonusItems? GetBonusItemsForPaymentItem(PaymentItem paymentItem) => throw new NotImplementedException();

    public ProductInfo? GetProductInfoForPackageId(string packageId) => throw new NotImplementedException();

    public ProductInfo? GetProductInfoForPaymentItem(PaymentItem paymentItem) => throw new NotImplementedException();

    public ItemConfig GetItemConfig(string configID) => throw new NotImplementedException();

    public ItemPackConfig GetItemPackConfig(string configID) => throw new NotImplementedException();

    /// <summary>The index of the first VIP level that unlocks the item; -1 when none does.</summary>
    public int GetRequiredVipLevel(ShopItemConfig shopItemConfig) => throw new NotImplementedException();

    public string GetShopItemTitle(ShopItemConfig config) => throw new NotImplementedException();

    public string GetShopItemDescription(ShopItemConfig config) => throw new NotImplementedException();

    public string GetShopItemPriceString(ShopItemConfig config) => throw new NotImplementedException();

    public string GetResourceDataPriceString(ResourceData resources) => throw new NotImplementedException();

    /// <summary>
    /// The chance of each minion rarity (0 to 3) for each random card of the booster, as the draw has them: a rarity whose pool
    /// is empty has 0 and is left out of the sum. One list per entry of the booster's random rewards, in order.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<float>> DrawOdds(BoosterConfig booster) => throw new NotImplementedException();
}
