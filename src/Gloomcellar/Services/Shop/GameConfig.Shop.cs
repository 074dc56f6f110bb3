using KOB.Items;
using KOB.Shop;

namespace KOB;

public sealed partial class GameConfig
{
    // By the store product's icon index: five heaps of diamonds from the smallest, the starter pack, three premium crowns.
    private readonly SpriteCollection iapSprites = new(
        new Sprite("shop/diamonds-1"), new Sprite("shop/diamonds-2"), new Sprite("shop/diamonds-3"),
        new Sprite("shop/diamonds-4"), new Sprite("shop/diamonds-5"), new Sprite("shop/starter-pack"),
        new Sprite("shop/premium-1"), new Sprite("shop/premium-2"), new Sprite("shop/premium-3"));

    // By the pack's sprite index.
    private readonly SpriteCollection shopItemPackSprites =
        new(new Sprite("shop/pack-1"), new Sprite("shop/pack-2"), new Sprite("shop/pack-3"));

    /// <summary>The booster, item or item pack that a shop item is pictured by. None for another type or an unknown id.</summary>
    public Config? Goods(ShopItemConfig item) => item.ItemType switch
    {
        ShopItemType.Booster => BoosterConfigs.WithID(item.ItemConfigID),
        ShopItemType.Item => ItemConfigs.WithID(item.ItemConfigID),
        ShopItemType.ItemPack => ItemPackConfigs.WithID(item.ItemConfigID),
        _ => null,
    };

    /// <summary>The picture of a store product, by its icon index.</summary>
    public Sprite IAPSprite(int icon) => iapSprites[icon];

    public Sprite IAPSprite(ProductInfo productInfo) => IAPSprite(productInfo.Icon);

    /// <summary>The picture of a booster on its shop tile: the pack itself, by its sprite index.</summary>
    public Sprite BoosterShopItemSprite(int spriteID) => BoosterSprite(spriteID);

    /// <summary>The picture of a bundle of potions, by the pack's sprite index.</summary>
    public Sprite ItemPackSprite(int spriteID) => shopItemPackSprites[spriteID];

    public Sprite ItemPackSprite(ItemPackConfig config) => ItemPackSprite(config.SpriteID);
}
