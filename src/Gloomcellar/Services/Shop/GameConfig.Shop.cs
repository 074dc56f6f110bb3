using KOB.Shop;

namespace KOB;

public sealed partial class GameConfig
{
    /// <summary>The booster, item or item pack that a shop item is pictured by. None for another type or an unknown id.</summary>
    public Config? Goods(ShopItemConfig item) => item.ItemType switch
    {
        ShopItemType.Booster => BoosterConfigs.WithID(item.ItemConfigID),
        ShopItemType.Item => ItemConfigs.WithID(item.ItemConfigID),
        ShopItemType.ItemPack => ItemPackConfigs.WithID(item.ItemConfigID),
        _ => null,
    };
}
