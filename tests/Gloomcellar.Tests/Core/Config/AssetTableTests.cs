/*
 * Checks how numbers, elements, rarities and shop items are turned into assets or configurations.
 * Most tests use Numbered, a table in which each entry is its own index as text, so an expected
 * string such as "34" is simply the index that must be picked. The others look things up in a
 * GameConfig or in the default configuration of a StoreScene.
 */
using Gloomcellar.Tests.Core.Persistence;
using KOB;
using KOB.Effects;
using KOB.Minions;
using KOB.Resources;
using KOB.Shop;

namespace Gloomcellar.Tests.Core.Configuration;

public sealed class AssetTableTests
{
    [Fact]
    public void ANumberOutsideATableIsAnErrorUnlessNoneWillDo()
    {
        var table = Numbered(3);

        // OrNone gives null on either side of the table, whereas the indexer below throws for the
        // same number.
        Assert.Equal([null, "0", "2", null], new[] { -1, 0, 2, 3 }.Select(table.OrNone));
        Assert.Contains("No asset 3 in a table of 3", Assert.Throws<ArgumentOutOfRangeException>(() => table[3]).Message);
    }

    /// <summary>
    /// The frames for CHAOS start at 8. Rarity 1 gives 9, while rarity 3 would give 11, beyond the
    /// last index of 9, and so falls back to 8.
    /// </summary>
    [Theory]
    [InlineData(Element.ORDER, 3, "7")]
    [InlineData(Element.CHAOS, 1, "9")]
    [InlineData(Element.CHAOS, 3, "8")]
    public void AFramePastTheEndIsTheElementsFirst(Element element, int rarity, string frame) =>
        Assert.Equal(frame, Numbered(10).Frame(element, rarity));

    /// <summary>
    /// For CHAOS the material is 24 + 3 * rarity + level - 1, with the level held at 3: rarity 3 at
    /// level 7 gives 24 + 9 + 2 = 35. Level 0 has no material. In these rows a foil needs at least
    /// level 2 and a rarity above 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, null, null)]
    [InlineData(3, 1, "33", null)]
    [InlineData(3, 2, "34", "5")]
    [InlineData(3, 7, "35", "11")]
    [InlineData(1, 3, "29", "7")]
    [InlineData(0, 3, "26", null)]
    public void RefiningACardChangesItsMaterialAndFoilUpToTheLast(int rarity, int level, string? material, string? foil) =>
        Assert.Equal(
            (material, foil),
            (Numbered(60).Material(Element.CHAOS, rarity, level), Numbered(12).Foil(rarity, level, size: 1)));

    [Fact]
    public void OnlyTheClickEffectVaries()
    {
        var (looks, random) = (new EffectLooks<string>(Numbered(12), new("jab", "slash")), new RandomSource(1));
        IEnumerable<string> Seen(int prefabID) =>
            Enumerable.Range(0, 40).Select(_ => looks.Pick(prefabID, random)).Distinct().Order();

        // Forty draws from a fixed seed show both looks, and the result is the same on every run.
        Assert.Equal(["jab", "slash"], Seen(10));
        Assert.Equal(["11"], Seen(11));
    }

    [Fact]
    public void CurrenciesAndElementsGetTheirOwnPictures()
    {
        var config = new GameConfig();

        Assert.Equal(
            ["gold", "tears", "souls", "diamonds", "monsterSouls", null],
            Enumerable.Range(0, 6).Select(type => config.ResourceSprite((ResourceType)type)?.Name));
        Assert.Equal("chaos", config.Sprite(Element.CHAOS).Name);
    }

    [Fact]
    public void EveryShopItemFindsItsGoodsAndAStrayOneFindsNone()
    {
        using var stores = new StoreScene();
        stores.Config.LoadDefault();
        var booster = stores.Config.BoosterConfigs[0].ID;
        static ShopItemConfig Selling(ShopItemType type, string id) =>
            new("stray", type, id, ResourceData.Empty, 0, false, false);

        Assert.All(stores.Config.ShopConfig.Items, item => Assert.Equal(item.ItemConfigID, stores.Config.Goods(item)?.ID));
        Assert.Null(stores.Config.Goods(Selling(ShopItemType.Booster, "nothing")));
        // The ID exists, but among the boosters. The type of the item decides where to look, so it
        // isn't found under Diamonds.
        Assert.Null(stores.Config.Goods(Selling(ShopItemType.Diamonds, booster)));
    }

    private static ScriptableObjectCollection<string> Numbered(int size) =>
        new([.. Enumerable.Range(0, size).Select(index => $"{index}")]);
}
