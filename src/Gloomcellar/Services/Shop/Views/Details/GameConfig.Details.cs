using KOB.Shop;
using Tamrel.Modules.Payment;

namespace KOB;

public sealed partial class GameConfig
{
    // By the payment item's icon: five heaps of diamonds, the starter hoard, then three spans of premium.
    private readonly SpriteCollection paymentItemSprites = new(
        new Sprite("rewards/bonus-diamonds"), new Sprite("rewards/bonus-diamonds"), new Sprite("offers/diamonds-chest"),
        new Sprite("offers/diamonds-chest"), new Sprite("offers/diamonds-vault"), new Sprite("offers/starter-hoard"),
        new Sprite("rewards/premium-time"), new Sprite("rewards/premium-time"), new Sprite("offers/premium-forever"));

    // By the item pack's sprite id.
    private readonly SpriteCollection itemPackSprites =
        new(new Sprite("offers/potion-crate"), new Sprite("offers/potion-crate"), new Sprite("offers/potion-crate"));

    private readonly Sprite vipSprite = new("vip/crown");

    /// <summary>The picture of a store product, by its icon; none for an icon that this build does not know.</summary>
    public Sprite? PaymentItemSprite(PaymentItem item) => paymentItemSprites.OrNone(item.Icon);

    /// <summary>The picture of what a shop item delivers: its booster, its potion or its pack. None for an unknown one.</summary>
    public Sprite? ShopItemSprite(ShopItemConfig item) => Goods(item) switch
    {
        Booster.BoosterConfig booster => BoosterSprite(booster.SpriteID),
        Items.ItemConfig potion => ItemSprite(potion),
        Items.ItemPackConfig pack => itemPackSprites.OrNone(pack.SpriteID),
        _ => null,
    };

    /// <summary>The icon of VIP points.</summary>
    public Sprite VipSprite() => vipSprite;
}
