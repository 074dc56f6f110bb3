namespace KOB.Shop;

/// <summary>The tab on which the shop opens.</summary>
public enum ShopTab
{
    Default,
    Diamonds,
    Premium,
    Items,
}
