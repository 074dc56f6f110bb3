/*
 * Opens the shop's product popup in a quiet game and checks what it lists, shows and runs for
 * different products. Show fills a popup through SetProductInfo and Init and lets the game run for
 * half a second before a test reads the widgets; Lines turns the entries into plain text for
 * comparison. Each test has its own game, which Dispose ends.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Shop;
using KOB.Views;
using Tamrel.Modules.Payment;

namespace Gloomcellar.Tests.Services.Offers;

public sealed class ProductDetailPopupTests : IDisposable
{
    private readonly Driver game = Start();

    public void Dispose() => game.Dispose();

    private static Driver Start()
    {
        var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        game.Quieten();
        return game;
    }

    /// <summary>
    /// Always 200 souls and two potions; minions are added only for the IDs given, so Bundle() is a
    /// bonus without a minion.
    /// </summary>
    private static BonusItems Bundle(params string[] minions) => new(
        "bundle",
        [new BonusResource(ResourceType.Soul, amount: 200, spriteID: 2)],
        [new BonusConsumable("healing_potion", amount: 2, spriteID: 2)],
        [.. minions.Select(id => new BonusMinion(id, amount: 1, spriteID: 0, refinementLevel: 3))],
        []);

    /// <summary>
    /// What value means depends on the type: an amount for diamonds, a span in seconds for premium.
    /// </summary>
    private static ProductInfo Product(ShopItemType type, int value, int vipPoints, BonusItems? bonus, string id = "test.product") =>
        new(new PaymentItem(id, type, ProductType.Consumable, value, bonusValue: 0, sleeveText: "", icon: 0, vipPoints, hidden: false),
            new StoreProduct(id, new("Heap of diamonds (Gloomcellar Warden)", 4.99m, "4.99 €", "EUR")), bonus);

    private ShopProductDetailPopup Show(ProductInfo product, BonusItems? overrideBonus = null)
    {
        var popup = game.Get<KOB.Views.Views>().ShowPopup(ShopProductDetailPopup.Create);
        popup.SetProductInfo(product, overrideBonus);
        popup.Init(product.Title, "", product.PriceLocalized, null, "", showPercentOff: false, oldPriceText: null, isSpecialOffer: false);
        game.Wait(0.5);
        return popup;
    }

    /// <summary>
    /// Number and label are joined as the player reads them; Trim removes the gap that an entry
    /// without a number leaves.
    /// </summary>
    private static string[] Lines(ShopProductDetailPopup popup) =>
        [.. popup.Entries.Select(entry => $"{entry.Value.Text} {entry.Text.Text}".Trim())];

    [Fact]
    public void ADiamondPackListsItsDiamondsTheBundleAndTheVipPointsInOrderWithTheFirstBonusMinion()
    {
        // Two minions are in the bundle, but only the first, 68, is displayed, and neither adds a
        // line to the list.
        var popup = Show(Product(ShopItemType.Diamonds, 1_500, 1_600, Bundle("68", "10")));

        Assert.Equal(["1,500 Diamonds", "200 Souls", "2 Healing potions", "1,600 VIP points"], Lines(popup));
        Assert.True(popup.Widgets.BonusMinionDisplay.Object.IsActiveInScene);
        Assert.Equal("68", popup.Widgets.BonusMinionDisplay.MinionConfig?.ID);
        Assert.Equal("Goblitea joins your cellar, kettle and all.", popup.Widgets.BonusMinionDesc.Text);
        Assert.False(popup.Widgets.Text.Object.IsActiveInScene);
        Assert.True(game.Sees("Heap of diamonds"));
    }

    /// <summary>
    /// Both cases get the same value of 604,800 seconds, which is seven days. The second still
    /// reads Forever, so its product ID decides and not the value.
    /// </summary>
    [Theory]
    [InlineData("test.week", "7d")]
    [InlineData(ShopItemIDs.PREMIUM_T3, "Forever")]
    public void APremiumProductShowsItsSpanWithoutANumber(string id, string span)
    {
        var popup = Show(Product(ShopItemType.Premium, 604_800, 0, bonus: null, id));

        var line = Assert.Single(popup.Entries);
        Assert.Equal("", line.Value.Text);
        // Spaces are removed so that the check does not depend on how the span is spaced.
        Assert.Equal(span, line.Text.Text.Replace(" ", "", StringComparison.Ordinal));
        Assert.False(popup.Widgets.BonusMinionDisplay.Object.IsActiveInScene);
    }

    [Fact]
    public void AProductOfAnotherKindShowsNoLinesAndNoMinion()
    {
        // The bundle and the VIP points are given on purpose: neither may show for a booster.
        var popup = Show(Product(ShopItemType.Booster, 1_000, 500, Bundle("68")));

        Assert.False(popup.Widgets.EntryParent.Object.IsActiveInScene);
        Assert.False(popup.Widgets.BonusMinionDisplay.Object.IsActiveInScene);
    }

    [Fact]
    public void AShopItemListsOnlyTheBonusGoodsThatComeWithIt()
    {
        var popup = game.Get<KOB.Views.Views>().ShowPopup(ShopProductDetailPopup.Create);
        var item = game.Get<GameConfig>().ShopConfig.Items[0];
        // The expected lines hold only the bundle's goods, so nothing of the item itself is
        // listed.
        popup.SetShopItem(item, Bundle());
        game.Wait(0.5);

        Assert.Equal(["200 Souls", "2 Healing potions"], Lines(popup));
        Assert.False(popup.Widgets.BonusMinionDisplay.Object.IsActiveInScene);

        // Filled again while it is open, it lists the new goods alone.
        popup.SetProductInfo(Product(ShopItemType.Diamonds, 800, 0, bonus: null), overrideBonusItems: null);
        game.Wait(0.5);
        // The souls and potions are gone, and with zero points there is no VIP line.
        Assert.Equal(["800 Diamonds"], Lines(popup));
    }

    [Fact]
    public void TheOfferLookShowsTheBadgeTheStruckOldPriceAndTheCountdownOnlyWhenAsked()
    {
        var popup = Show(Product(ShopItemType.Diamonds, 800, 0, bonus: null));
        // Init runs a second time on the open popup, so its look can change without opening
        // another.
        popup.Init("Pouch", "", "2.99 €", null, "40%", showPercentOff: true, oldPriceText: "4.99 €", isSpecialOffer: true);
        game.Step();
        Assert.True(popup.Widgets.PercentOffBadge.IsActiveInScene);
        Assert.Equal("<s>4.99 €</s>", popup.Widgets.OldPrice.Text);
        Assert.All(popup.Widgets.ShowOnlyOnSpecialOffer, shown => Assert.True(shown.Active));

        // The old price is passed again but must stay hidden: having one is not enough to show it.
        // This also proves that a plain look clears what the offer look turned on.
        popup.Init("Pouch", "", "4.99 €", null, "", showPercentOff: false, oldPriceText: "4.99 €", isSpecialOffer: false);
        Assert.False(popup.Widgets.PercentOffBadge.Active);
        Assert.False(popup.Widgets.OldPrice.Object.Active);
        Assert.All(popup.Widgets.ShowOnlyOnSpecialOffer, shown => Assert.False(shown.Active));
    }

    [Fact]
    public void TheBuyButtonRunsTheOpenersActionOnceAndAClearedPopupRunsNone()
    {
        var popup = Show(Product(ShopItemType.Diamonds, 800, 0, bonus: null));
        var bought = 0;
        // Cleared again before the click. If it survived, the first click would count two.
        popup.onPurchase += () => bought++;
        popup.ClearPurchaseHandlers();
        popup.onPurchase += () =>
        {
            bought++;
            // Closing in the handler is what leaves the second click nothing to buy.
            popup.Close();
        };

        game.Click("Buy");
        game.Click("Buy");
        game.Wait(0.5);
        Assert.Equal(1, bought);
    }

    /// <summary>
    /// Fractions are cut towards zero: 59.9 reads 59, and -3.2 reads -3 rather than -4. 90,061.5 is
    /// one day, one hour, one minute and one second, and the day part appears only when there is
    /// one.
    /// </summary>
    [Theory]
    [InlineData(59.9, "00:00:59")]
    [InlineData(90_061.5, "1.01:01:01")]
    [InlineData(-3.2, "-00:00:03")]
    public void TheCountdownReadsWholeSeconds(double seconds, string text) =>
        Assert.Equal(text, ShopProductDetailPopup.Countdown(seconds));
}
