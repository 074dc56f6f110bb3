namespace KOB.Shop;

/// <summary>A shop item as the controller framework sees it.</summary>
public sealed class ShopItem(ShopItemConfig config, ShopItemData data) : IModel<ShopItemData>
{
    public ShopItemConfig Config => config;

    public ShopItemData Data => data;

    public string ID => data.ID;

    public string ConfigID => config.ID;

    public string? Tag { get; set; }

    public void Update() { }
}
