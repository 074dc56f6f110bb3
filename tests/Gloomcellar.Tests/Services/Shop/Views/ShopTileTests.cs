/*
 * Checks what the shop's tiles write and show: price texts, bonus badges, sleeves, bonus lines,
 * the minion card and premium days. Most tests build a product with Product, put its tile on a
 * canvas of its own through Tile or PremiumTile, and wait before reading the widgets. One test
 * reads the largest diamond tile from the real shop instead, to check that its long figures fit.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Resources;
using KOB.Shop;
using Tamrel.Modules.Payment;

namespace Gloomcellar.Tests.Services.Shop.Views;

public sealed class ShopTileTests : IDisposable
{
    private readonly Driver game = Driver.Playing();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An amount of zero is left out together with its icon and its plus sign, so 500 gold and 10
    /// diamonds give two parts and a price of nothing gives no text.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 10, 0, "500" + Constants.GOLD_ICON + " + 10" + Constants.DIAMOND_ICON)]
    [InlineData(0, 0, 0, 50, "50" + Constants.MONSTER_SOUL_ICON)]
    [InlineData(0, 150, 0, 5, "150" + Constants.TEAR_ICON + " + 5" + Constants.MONSTER_SOUL_ICON)]
    [InlineData(0, 0, 0, 0, "")]
    public void APriceListsItsCurrenciesInTheirOrderEachWithItsIcon(int gold, int tear, int diamond, int monsterSoul, string text) =>
        Assert.Equal(text, MonoShopItem.PriceText(new ResourceData(gold: gold, tear: tear, diamond: diamond, monsterSoul: monsterSoul)));

    [Fact]
    public void ADiamondTileShowsItsBonusBadgeAndSleeveOnlyWhenTheProductHasThem()
    {
        // Two minions are needed to tell that the card shows the last one, 68, and not the first.
        var bundle = new BonusItems("bundle", [new BonusResource(ResourceType.Soul, 200, 2)], [new BonusConsumable("healing_potion", 2, 2)],
            [new BonusMinion("10", 1, 0, 0), new BonusMinion("68", 1, 0, 0)], [new BonusKeys(3)]);
        // With a value of 100, a bonus of 20 gives both the badge's +20% and the +20 behind the
        // figure.
        var rich = Tile(Product("rich", ShopItemType.Diamonds, value: 100, bonus: 20, sleeve: "shop_offer_best"), bundle);
        // The counterpart: no bonus, no sleeve and no bundle, so badge, sleeve and minion card
        // must all be hidden.
        var plain = Tile(Product("plain", ShopItemType.Diamonds, value: 1_600, bonus: 0, sleeve: ""), null);
        game.Wait(0.5);

        Assert.Equal((true, "+20%", true, "Best value"), (rich.Widgets.Discount.Object.Active, rich.Widgets.DiscountText.Text,
            rich.Widgets.Sleeve.Object.Active, rich.Widgets.SleeveText.Text));
        Assert.Equal((false, false), (plain.Widgets.Discount.Object.Active, plain.Widgets.Sleeve.Object.Active));
        Assert.Equal("4.99 €", rich.Widgets.PurchaseButtonText.Text);

        // The lines keep the bundle's order, and the card shows its last minion.
        var lines = rich.Widgets.Description.Widgets;
        // 200 souls, 2 potions and 3 keys each get a line. The minions get none, as they belong to
        // the card.
        Assert.Equal(["200", "2", "3"], lines.BonusItemList.Object.Children.Select(line => line.Require<BonusItemEntry>().Text.Text));
        Assert.Equal("68", lines.BonusMinion.BonusMinion!.MinionID);

        // Drawn at half size, the card keeps no words that would read under the smallest size.
        var words = lines.BonusMinion.Widgets;
        Assert.All(new[] { words.NameText, words.LifeText, words.RangeText, words.TargetsText },
            label => Assert.False(label!.Object.IsActiveInScene));

        // Its count of copies stays, set large enough to read at half size.
        var copies = words.AmountText!;
        Assert.True(copies.Object.IsActiveInScene && !copies.Overflows);
        Assert.Equal("×1", copies.Text);
        // M11 is the horizontal scale from the label to the screen, so the product is the size as
        // it is read. The 0.01 allows for rounding of floats.
        Assert.InRange(copies.ShownSize * copies.Object.LocalToWorld.M11, KOB.Kit.Theme.SmallestText - 0.01f, 40);

        // The figure carries the diamond and its thousands, as a gift box does not say what it holds.
        Assert.Equal("100 " + Constants.DIAMOND_ICON + " <size=\"48\"><voffset=0.125em> +20", lines.ValueText.Text);
        Assert.StartsWith("1,600 " + Constants.DIAMOND_ICON, plain.Widgets.Description.Widgets.ValueText.Text);
        Assert.False(plain.Widgets.Description.Widgets.BonusMinionHolder.Active);
    }

    [Fact]
    public void TheLargestDiamondTileOfTheShopWritesItsFigureAndItsBonusGoodsWithThousandsAndKeepsThemOnTheParchment()
    {
        game.Click("Shop");
        game.Wait(1.5);

        // The space after the number keeps out longer figures, and Single demands exactly one such
        // tile in the shop.
        var lines = game.Scene.FindAll<DiamondShopItemDescription>().Single(tile => tile.Widgets.ValueText.Text.StartsWith("16,000 ", StringComparison.Ordinal)).Widgets;
        Assert.Equal("16,000 " + Constants.DIAMOND_ICON + " <size=\"48\"><voffset=0.125em> +9,600", lines.ValueText.Text);
        Assert.False(lines.ValueText.Overflows, "the figure and its bonus fit beside the card");
        Assert.Contains("2,000", lines.BonusItemList.Object.Children.Select(line => line.Require<BonusItemEntry>().Text.Text));
    }

    [Fact]
    public void APremiumTileCountsItsDaysAndItsInfoSaysHowMany()
    {
        // 604,800 seconds divided by 86,400 make the 7 days expected below, in the tile and in its
        // info popup.
        var week = PremiumTile(Product("week", ShopItemType.Premium, value: 604_800, bonus: 0, sleeve: ""));
        // This length would come to 3,650 days, yet the tile must say forever instead of counting
        // them.
        var ever = PremiumTile(Product(ShopItemIDs.PREMIUM_T3, ShopItemType.Premium, value: 315_360_000, bonus: 0, sleeve: ""));
        game.Wait(0.5);

        var localizer = game.Get<Localizer>();
        Assert.Equal("7 " + localizer.Localize("day"), week.Widgets.Description.Widgets.ValueText.Text);
        Assert.Equal(localizer.Localize("premium_forever"), ever.Widgets.Description.Widgets.ValueText.Text);
        week.ShowInfoPopup();
        game.Wait(0.5);
        Assert.True(game.Sees(localizer.Localize("shop_info_premium", 7)));
    }

    /// <summary>
    /// Leaves the bonus items null; Tile puts a bundle in where a test needs one. The price is
    /// handed over as finished text, which the purchase button shows unchanged.
    /// </summary>
    private static ProductInfo Product(string id, ShopItemType type, int value, int bonus, string sleeve) => new(
        new PaymentItem(id, type, ProductType.Consumable, value, bonus, sleeve, icon: type == ShopItemType.Premium ? 6 : 0, vipPoints: 80, hidden: false),
        new StoreProduct(id, new StoreProductMetadata("A title (Gloomcellar)", 4.99m, "4.99 €", "EUR")),
        null);

    private DiamondShopItem Tile(ProductInfo product, BonusItems? bundle)
    {
        var tile = Canvas().AddChild(DiamondShopItem.Create());
        // Makes a new ProductInfo from the same payment item and store product, so that the bundle
        // can be set without changing the product passed in.
        tile.Init(new ProductInfo(product.PaymentItem, product.Product, bundle));
        return tile;
    }

    private PremiumShopItem PremiumTile(ProductInfo product)
    {
        var tile = Canvas().AddChild(PremiumShopItem.Create());
        tile.Init(product);
        return tile;
    }

    /// <summary>
    /// Adds a new canvas on each call, so two tiles in one test do not share a parent.
    /// </summary>
    private SceneObject Canvas() => game.Scene.Add(Group("Tiles").With(new ScreenCanvas()));
}
