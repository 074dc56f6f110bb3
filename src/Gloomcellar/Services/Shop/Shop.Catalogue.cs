using KOB.Booster;
using KOB.Items;
using KOB.Resources;
using Tamrel.Modules.Payment;

namespace KOB.Shop;

// The catalogue: what is on sale, and how it is named and priced.
public sealed partial class Shop
{
    private static readonly (ResourceType Type, string Icon)[] PriceIcons =
    [
        (ResourceType.Gold, Constants.GOLD_ICON), (ResourceType.Tear, Constants.TEAR_ICON),
        (ResourceType.Soul, Constants.SOUL_ICON), (ResourceType.Diamond, Constants.DIAMOND_ICON),
        (ResourceType.MonsterSoul, Constants.MONSTER_SOUL_ICON),
    ];

    public IReadOnlyList<ShopItemConfig> ItemConfigs => Config.ShopConfig.Items;

    public IReadOnlyList<ShopItemConfig> ItemItemConfigs => [.. ItemConfigs.Where(item => item.ItemType == ShopItemType.Item)];

    public IReadOnlyList<ShopItemConfig> ItemPackItemConfigs =>
        [.. ItemConfigs.Where(item => item.ItemType == ShopItemType.ItemPack)];

    public IReadOnlyList<BonusItems> Bonuses => Config.ShopConfig.Bonuses;

    public IReadOnlyList<PaymentItem> PaymentItems => Config.ShopConfig.PaymentItems;

    public IReadOnlyList<PaymentItem> VisiblePaymentItems => [.. PaymentItems.Where(item => !item.IsHidden)];

    /// <summary>One per payment item, hidden ones included, built anew on every call.</summary>
    public IReadOnlyList<ProductInfo> ProductInfos => [.. PaymentItems.Select(CreateProductInfo)];

    /// <summary>The visible diamond products that the store has.</summary>
    public IReadOnlyList<ProductInfo> DiamondPacks => Listed(ShopItemType.Diamonds);

    /// <summary>The visible premium products that the store has.</summary>
    public IReadOnlyList<ProductInfo> PremiumPacks => Listed(ShopItemType.Premium);

    public bool IsInitialized => PaymentModule.IsInitialized;

    public bool IsPurchasing => isPurchasing;

    public bool IsStarterPackPurchased => Save.ShopData.IsStarterPackPurchased;

    public bool IsPremiumForeverPurchased => Premium.IsForever;

    public BonusItems? GetBonusItemsForPaymentItem(PaymentItem paymentItem) =>
        Bonuses.FirstOrDefault(bonus => bonus.ID == paymentItem.PackageID);

    public ProductInfo? GetProductInfoForPackageId(string packageId) =>
        PaymentItems.FirstOrDefault(item => item.PackageID == packageId) is { } item ? CreateProductInfo(item) : null;

    public ProductInfo? GetProductInfoForPaymentItem(PaymentItem paymentItem) =>
        GetProductInfoForPackageId(paymentItem.PackageID);

    public ItemConfig GetItemConfig(string configID) => Config.ItemConfigs.First(item => item.ID == configID);

    public ItemPackConfig GetItemPackConfig(string configID) => Config.ItemPackConfigs.First(pack => pack.ID == configID);

    /// <summary>The index of the first VIP level that unlocks the item; -1 when none does.</summary>
    public int GetRequiredVipLevel(ShopItemConfig shopItemConfig)
    {
        for (var index = 0; index <= Vips.MaxLevelIndex; index++)
        {
            if (Vips.LevelForIndex(index).UnlockedShopItems.Contains(shopItemConfig.ID))
            {
                return index;
            }
        }

        return -1;
    }

    public string GetShopItemTitle(ShopItemConfig config) => config.ItemType switch
    {
        ShopItemType.Booster => GetBoosterConfig(config.ItemConfigID) is { } booster ? Texts.Localize(booster.Title) : "",
        ShopItemType.Item => Inventory.Model(GetItemConfig(config.ItemConfigID)).Name,
        ShopItemType.ItemPack => Texts.Localize(GetItemPackConfig(config.ItemConfigID).Name),
        _ => "",
    };

    public string GetShopItemDescription(ShopItemConfig config)
    {
        switch (config.ItemType)
        {
            case ShopItemType.Booster:
                return GetBoosterConfig(config.ItemConfigID) is { } booster ? Texts.Localize(booster.Description) : "";
            case ShopItemType.Item:
                return Inventory.Model(GetItemConfig(config.ItemConfigID)).Description;
            case ShopItemType.ItemPack:
                var pack = GetItemPackConfig(config.ItemConfigID);
                object?[] arguments =
                [
                    .. pack.Items.SelectMany(entry =>
                        new object?[] { entry.Count, Inventory.Model(GetItemConfig(entry.ItemID)).Name }),
                ];
                return Texts.Localize(pack.Description, arguments);
            default:
                return "";
        }
    }

    public string GetShopItemPriceString(ShopItemConfig config) => GetResourceDataPriceString(config.Cost);

    /// <summary>Each currency of at least 1, in a fixed order, as its amount and its icon, joined by pluses.</summary>
#pragma warning disable CA1822 // asked of the shop, like the other prices
    public string GetResourceDataPriceString(ResourceData resources) => string.Join(" + ",
        PriceIcons.Where(entry => resources is not null && resources.Get(entry.Type) >= 1)
            .Select(entry => Amounts.Whole(resources.Get(entry.Type)) + " " + entry.Icon));
#pragma warning restore CA1822

    /// <summary>
    /// The chance of each minion rarity (0 to 3) for each random card of the booster, as the draw has them: a rarity whose pool
    /// is empty has 0 and is left out of the sum. One list per entry of the booster's random rewards, in order.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<float>> DrawOdds(BoosterConfig booster)
    {
        var pools = Pools(booster);
        return [.. booster.RewardRandoms.Select(entry => Odds(entry.Chances, pools))];
    }

    private static float[] Odds(IReadOnlyList<float> chances, List<List<Minions.MinionConfig>> pools)
    {
        var odds = new float[pools.Count];
        var count = Math.Min(chances.Count, pools.Count);
        var sum = 0f;
        for (var k = 0; k < count; k++)
        {
            sum += pools[k].Count > 0 ? chances[k] : 0;
        }

        for (var k = 0; k < count && sum > 0; k++)
        {
            odds[k] = pools[k].Count > 0 ? chances[k] / sum : 0;
        }

        return odds;
    }

    private ProductInfo CreateProductInfo(PaymentItem item) =>
        new(item, PaymentModule.GetProduct(item.PackageID), GetBonusItemsForPaymentItem(item));

    // A product that the store does not sell cannot be shown or bought, so it is left out of the lists.
    private List<ProductInfo> Listed(ShopItemType type) =>
    [
        .. VisiblePaymentItems.Where(item => item.ItemType == type).Select(CreateProductInfo)
            .Where(info => info.Product is not null),
    ];
}
