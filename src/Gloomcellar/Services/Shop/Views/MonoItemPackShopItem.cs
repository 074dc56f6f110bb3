/*
 * Fills a shop tile for an item pack: Create puts the component on the shared simple tile, and
 * Init writes the pack's name, description and picture over it.
 */
using KOB.Items;

namespace KOB.Shop;

/// <summary>A crate of potions: its name, what it holds and its price.</summary>
public sealed class MonoItemPackShopItem(MonoShopItem.Parts parts) : MonoShopItem(parts)
{
    private Localizer? localizer;
    private Shop? shop;

    public static MonoItemPackShopItem Create() => ShopTile.Simple(parts => new MonoItemPackShopItem(parts));

    public void Init(GameConfig gameConfig, ShopItemConfig shopItem, ItemPackConfig itemPackConfig)
    {
        base.Init(gameConfig, shopItem);
        // The base Init blanks the title and the description, so these texts have to be written
        // after it.
        Widgets.TitleText.Text = this.FindAndAssignIfNull(ref localizer).Localize(itemPackConfig.Name);
        Widgets.DescriptionText.Text = this.FindAndAssignIfNull(ref shop).GetShopItemDescription(shopItem);
        Widgets.Image.Sprite = gameConfig.ItemPackSprite(itemPackConfig);
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref shop);
    }
}
