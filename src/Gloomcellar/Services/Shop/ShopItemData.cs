namespace KOB.Shop;

/// <summary>The saved side of a shop item. A shop item has no state of its own.</summary>
public sealed class ShopItemData : Data
{
    public ShopItemData() { }

    public ShopItemData(string configId) : base(configId) { }
}
