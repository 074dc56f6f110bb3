/*
 * Covers what the shop tells about its goods before anything is bought: product lists, titles,
 * discounts, price texts, VIP levels and booster odds. Tests that need the configuration start a
 * game on the store, one of them on a scripted store that lacks a product. Text and discount rules
 * are checked on ProductInfo objects built by Info without a game, and the rarity pick is called
 * directly with its draw fixed. The odds test ties the two halves together by comparing the
 * announced odds with real openings.
 */
using Gloomcellar.Tests.Services.Payment;
using KOB;
using KOB.Booster;
using KOB.Resources;
using KOB.Shop;
using Tamrel.Modules.Payment;

namespace Gloomcellar.Tests.Services.Shop;

public sealed class ShopCatalogueTests
{
    /// <summary>
    /// The missing product disappears from the lists but can still be looked up by its package ID.
    /// What comes from the store is then empty or zero, while the discount of 20 and the bonus of
    /// 400 come from the shop's own configuration and stay.
    /// </summary>
    [Fact]
    public void AProductTheStoreLacksIsLeftOutOfTheListsAndReadsEmpty()
    {
        using var game = StorePlaying.Start(new ScriptedStore(lacking: ShopItemIDs.DIAMONDS_T20));

        Assert.Equal(14, game.Shop.ProductInfos.Count);
        Assert.Equal(
            [ShopItemIDs.STARTERPACK, ShopItemIDs.DIAMONDS_T5, ShopItemIDs.DIAMONDS_T10, ShopItemIDs.DIAMONDS_T50,
                ShopItemIDs.DIAMONDS_T60],
            game.Shop.DiamondPacks.Select(info => info.PackageID));
        Assert.Equal(
            [ShopItemIDs.PREMIUM_T1, ShopItemIDs.PREMIUM_T2, ShopItemIDs.PREMIUM_T3],
            game.Shop.PremiumPacks.Select(info => info.PackageID));
        var lacking = game.Product(ShopItemIDs.DIAMONDS_T20);
        Assert.Equal(
            ("", "", 0m, "", 20f), (lacking.Title, lacking.ProductID, lacking.Price, lacking.PriceLocalized, lacking.Discount));
        Assert.Equal("400", lacking.BonusItems!.Resources[0].Amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The cases fit a cut one character before the bracket, which removes the space too. In "A(b)"
    /// the bracket is at index 1, so nothing remains, while a bracket at the very start leaves the
    /// name whole.
    /// </summary>
    [Theory]
    [InlineData("Pouch of diamonds (Gloomcellar Warden)", "Pouch of diamonds")]
    [InlineData("Pouch of diamonds", "Pouch of diamonds")]
    [InlineData("(Odd) name", "(Odd) name")]
    [InlineData("A(b)", "")]
    public void TheTitleIsTheNameBeforeTheAppsNameInBrackets(string stored, string title) =>
        Assert.Equal(title, Info(stored, value: 1, bonus: 0).Title);

    /// <summary>
    /// The discount is bonus divided by value: 640 of 1,600 is 40. The halves show the rounding: 1
    /// of 8 is 12.5 and goes down to 12, 3 of 8 is 37.5 and goes up to 38.
    /// </summary>
    [Theory]
    [InlineData(1_600, 640, 40)]
    [InlineData(800, 0, 0)]
    [InlineData(8, 1, 12)]
    [InlineData(8, 3, 38)]
    public void TheDiscountIsTheBonusInPercentRoundedHalfToEven(int value, int bonus, float discount) =>
        Assert.Equal(discount, Info("x", value, bonus).Discount);

    [Fact]
    public void ProductInfosAreEqualByPackageIdAlone()
    {
        // Title, value and bonus all differ; the package ID that Info gives both is the same, and
        // equality and hash code must rest on it.
        var (a, b) = (Info("one", 1, 0), Info("two", 5, 5));
        Assert.Equal(a, b);
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.True(a.IsStarterPack());
        Assert.False(a.IsPremiumForever());
    }

    [Fact]
    public void TitlesDescriptionsPricesAndVipLevelsOfShopItems()
    {
        using var game = StorePlaying.Start();
        var shop = game.Shop;
        var localizer = game.Get<Localizer>();
        var config = game.Get<GameConfig>();

        // Amounts of zero are left out and the order is fixed by the shop: the second case names
        // its arguments in reverse, yet souls come first and monster souls last.
        Assert.Equal(
            "100 " + Constants.GOLD_ICON + " + 5 " + Constants.TEAR_ICON, shop.GetResourceDataPriceString(new(gold: 100, tear: 5)));
        Assert.Equal(
            "2 " + Constants.SOUL_ICON + " + 3 " + Constants.DIAMOND_ICON + " + 4 " + Constants.MONSTER_SOUL_ICON,
            shop.GetResourceDataPriceString(new(monsterSoul: 4, diamond: 3, soul: 2)));
        Assert.Equal("", shop.GetResourceDataPriceString(ResourceData.Empty));

        // Items sold as diamonds have neither title nor description here and give empty strings
        // instead of a missing-key text.
        var diamonds = new ShopItemConfig("d", ShopItemType.Diamonds, "x", new(diamond: 1), 0, false, false);
        Assert.Equal(("", ""), (shop.GetShopItemTitle(diamonds), shop.GetShopItemDescription(diamonds)));
        var basic = shop.ItemConfigs.First(item => item.ID == ShopItemIDs.BOOSTER_BASIC_ID);
        Assert.Equal(localizer.Localize(shop.GetBoosterConfig(basic.ItemConfigID)!.Title), shop.GetShopItemTitle(basic));
        Assert.Equal("250 " + Constants.TEAR_ICON, shop.GetShopItemPriceString(basic));
        var pack = shop.ItemPackItemConfigs[0];
        Assert.Equal("Two strength potions and one acid potion.", shop.GetShopItemDescription(pack));
        Assert.Equal(4, shop.ItemItemConfigs.Count);
        Assert.All(shop.ItemItemConfigs, potion =>
            Assert.DoesNotContain("key_not_found", shop.GetShopItemTitle(potion), StringComparison.Ordinal));

        Assert.Equal(1, shop.GetRequiredVipLevel(shop.ItemConfigs.First(item => item.ID == ShopItemIDs.BOOSTER_CEILING_ID)));
        Assert.Equal(-1, shop.GetRequiredVipLevel(basic));
        // A required level is the index of the VIP level that unlocks the item, and -1 means none
        // does. Adding the item to the last level must therefore give Count - 1. The cast relies
        // on a List behind the read-only view.
        var levels = config.VIPConfig.Levels;
        ((List<string>)levels[^1].UnlockedShopItems).Add(basic.ID);
        Assert.Equal(levels.Count - 1, shop.GetRequiredVipLevel(basic));
    }

    [Fact]
    public void TheOddsLeaveOutEmptyPoolsAsTheDrawDoes()
    {
        using var game = StorePlaying.Start();
        var minions = game.Get<GameConfig>().MinionConfigs;
        var ceiling = game.Shop.GetBoosterConfig(BoosterIDs.CEILING)!;
        var keeps = KOB.Shop.Shop.PickMinionFilter(ceiling);
        // Rebuilds the pool check by hand: a rarity counts as filled when a non-exclusive minion
        // of it passes the pack's filter.
        var filled = Enumerable.Range(0, 4)
            .Select(rarity => minions.Any(minion => minion.Rarity == rarity && !minion.PremiumExclusive && keeps(minion)))
            .ToList();

        // The ceiling pack weighs one star 60 and two stars 40, and no ceiling minion has two stars.
        Assert.False(filled[2]);
        // There is one row of odds per random entry, indexed by rarity. Dropping the empty pool
        // leaves 60 out of 60, so one star rises from 0.6 to 1 and the row still sums to 1.
        var odds = game.Shop.DrawOdds(ceiling);
        Assert.Equal(ceiling.RewardRandoms.Count, odds.Count);
        Assert.All(odds, card =>
        {
            Assert.Equal(0, card[2]);
            Assert.Equal(1, card.Sum(), 0.0001);
        });
        Assert.Equal([0f, 1f, 0f, 0f], odds[0]);
        // Real openings must agree with the announced odds; a card of two stars here would mean
        // the draw and the odds treat empty pools differently.
        for (var opening = 0; opening < 10; opening++)
        {
            var screen = game.Shop.ShowBoosterOpening(ceiling.ID, isChangingContentsAllowed: false)!;
            Assert.All(screen.Rewards, card => Assert.Equal(1, card.Minion.Config.Rarity));
            screen.Object.Destroy();
            game.Step();
        }
    }

    /// <summary>
    /// The draw runs from 0 to the total weight of the pools that have minions, with both ends
    /// included. A draw of 0 skips a rarity without weight. With rarity 0 empty, the bounds are 1,
    /// 2 and 3, so a draw of 1 still belongs to rarity 1. A draw equal to the total gives the last
    /// rarity, and -1 means that no pool has a minion.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 1, 1, 1 }, new[] { 5, 5, 5, 5 }, 0f, 1)]
    [InlineData(new[] { 0f, 0, 1, 1 }, new[] { 5, 5, 5, 5 }, 0f, 2)]
    [InlineData(new[] { 1f, 1, 1, 1 }, new[] { 0, 5, 5, 5 }, 1f, 1)]
    [InlineData(new[] { 1f, 1, 1, 1 }, new[] { 5, 5, 5, 5 }, 4f, 3)]
    [InlineData(new[] { 1f, 1, 1, 1 }, new[] { 0, 0, 0, 0 }, 0f, -1)]
    public void ADrawFallsOnAPoolWithMinionsAndWeightEvenAtZero(float[] chances, int[] pools, float draw, int rarity) =>
        Assert.Equal(rarity, KOB.Shop.Shop.PickRarity(chances, pools, draw));

    /// <summary>
    /// Builds a product without a game. The package ID is fixed to the starter pack, so tests can
    /// vary the title, value and bonus alone.
    /// </summary>
    private static ProductInfo Info(string title, int value, int bonus) => new(
        new PaymentItem(ShopItemIDs.STARTERPACK, ShopItemType.Diamonds, ProductType.Consumable, value, bonus, "", 0, 0, false),
        new StoreProduct("x", new(title, 1, "1", "EUR")), null);
}
