namespace KOB.Shop;

/// <summary>What a purchase delivers. Diamonds and premium are store products; the others are shop items.</summary>
public enum ShopItemType
{
    Booster = 0,
    Item = 1,
    Diamonds = 2,
    Premium = 3,
    ItemPack = 4,
}
