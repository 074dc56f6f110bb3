/*
 * Checks that the default shop and its special offers agree with each other and with the ID
 * tables, items, boosters, minions and VIP levels. The two configurations are built anew for each
 * test, and the properties derive ID lists from them on demand. Most checks use Except or Contains
 * to find references that lead nowhere, while the ID check compares complete sorted lists.
 */
using KOB;
using KOB.Defaults;
using KOB.Shop;
using KOB.Specials;

namespace Gloomcellar.Tests.GameData;

public class DefaultShopTests
{
    private readonly ShopConfig shop = DefaultShop.Create();
    private readonly SpecialOffersConfig offers = DefaultSpecialOffers.Create();

    private IEnumerable<string> ItemIds => shop.Items.Select(item => item.ID);

    private IEnumerable<string> ProductIds => shop.PaymentItems.Select(product => product.PackageID);

    private IEnumerable<SpecialOfferConfig> AllOffers =>
        [.. offers.NormalSpecialOffers, .. offers.ResourceOffers, .. offers.BossAvailableOffers];

    [Fact]
    public void EveryNamedIdHasExactlyOneRow()
    {
        // Sorting keeps duplicates, so a missing row, an extra row and a repeated ID each make the
        // lists differ.
        Assert.Equal(Constants(typeof(ShopItemIDs)).Order(), ItemIds.Concat(ProductIds).Order());
        Assert.Equal(Constants(typeof(SpecialOfferIDs)).Order(), AllOffers.Select(offer => offer.ID).Order());

        static IEnumerable<string> Constants(Type table) => table.GetFields().Select(field => (string)field.GetValue(null)!);
    }

    [Fact]
    public void EveryItemDeliversSomethingThatExistsAndCanBeUnlocked()
    {
        // Maps an item type to the table that its ItemConfigID points into. An item of a type
        // without an entry here fails the lookup with an exception.
        var goods = new Dictionary<ShopItemType, IEnumerable<Config>>
        {
            [ShopItemType.Booster] = DefaultBoosters.Create(),
            [ShopItemType.Item] = DefaultItems.CreateItems().Items,
            [ShopItemType.ItemPack] = DefaultItems.CreateItemPacks(),
        };
        // Several VIP levels may list the same item, so repeats are dropped before the comparison
        // with the exclusive items.
        var unlockedByVip = DefaultVIP.Create().Levels.SelectMany(level => level.UnlockedShopItems).Distinct();

        Assert.All(shop.Items, item => Assert.Contains(goods[item.ItemType], good => good.ID == item.ItemConfigID));
        Assert.Equal(unlockedByVip.Order(), shop.Items.Where(item => item.IsVipExclusive).Select(item => item.ID).Order());
    }

    [Fact]
    public void BundlesBelongToProductsAndHoldKnownPotionsAndMinions()
    {
        var potions = DefaultItems.CreateItems().Items.Select(item => item.ID);
        var minions = DefaultMinions.Create().Select(minion => minion.ID);
        // OfType leaves out the offers whose override is null, which would otherwise break the
        // queries below.
        BonusItems[] bundles = [.. shop.Bonuses, .. AllOffers.Select(offer => offer.OverrideBonusItems).OfType<BonusItems>()];

        Assert.Empty(shop.Bonuses.Select(bundle => bundle.ID).Except(ProductIds));
        Assert.Empty(bundles.SelectMany(bundle => bundle.Consumables).Select(potion => potion.consumableID).Except(potions));
        Assert.Empty(bundles.SelectMany(bundle => bundle.Minions).Select(card => card.MinionID).Except(minions));
    }

    /// <summary>
    /// The price decides which list the ID must come from: null means a payment product, anything
    /// else a shop item.
    /// </summary>
    [Fact]
    public void AnOfferSellsAShopItemAtItsOwnPriceOrAProductAtTheStores() =>
        Assert.All(AllOffers, offer => Assert.Contains(offer.ShopItemID, offer.Price is null ? ProductIds : ItemIds));

    [Fact]
    public void EveryHiddenProductIsOnOfferAgainstAVisibleTwinThatGrantsTheSame() =>
        Assert.All(shop.PaymentItems.Where(product => product.IsHidden), hidden =>
        {
            // Single throws unless exactly one offer sells the hidden product; that offer's
            // OverrideItemID then leads to the visible twin.
            var offer = offers.NormalSpecialOffers.Single(offer => offer.ShopItemID == hidden.PackageID);
            var twin = shop.PaymentItems.Single(product => product.PackageID == offer.OverrideItemID);

            Assert.False(twin.IsHidden);
            Assert.Equal((twin.ItemType, twin.Value, twin.VipPoints), (hidden.ItemType, hidden.Value, hidden.VipPoints));
        });
}
