using KOB.Items;

namespace KOB.Shop;

/// <summary>A potion's tile, named and described as the potion panel shows it.</summary>
public sealed class MonoItemShopItem(MonoShopItem.Parts parts) : MonoShopItem(parts)
{
    private Items.Items? items;

    public static MonoItemShopItem Create() => ShopTile.Simple(parts => new MonoItemShopItem(parts));

    public void Init(GameConfig gameConfig, ShopItemConfig shopItem, ItemConfig itemConfig)
    {
        var model = this.FindAndAssignIfNull(ref items).Model(itemConfig);
        base.Init(gameConfig, shopItem);
        // The potions' names are written to stand inside a sentence.
        Widgets.TitleText.Text = TextFormat.Capitalised(model.Name);
        Widgets.DescriptionText.Text = model.Description;
        Widgets.Image.Sprite = gameConfig.ItemSprite(itemConfig);
    }
}
