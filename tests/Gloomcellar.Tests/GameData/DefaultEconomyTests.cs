/*
 * Checks that the built-in economy tables agree with the id constants and with one another. Two
 * helpers do most of the work: one matches the constants of a type with the rows of a table, the
 * other finds ids that no row carries. The remaining tests hold the chest drop chance and the
 * make-up of the artifacts.
 */
using System.Reflection;
using KOB;
using KOB.Artifacts;
using KOB.Booster;
using KOB.Chests;
using KOB.Defaults;
using KOB.Drops;
using KOB.Items;

namespace Gloomcellar.Tests.GameData;

public class DefaultEconomyTests
{
    [Fact]
    public void EveryIdConstantHasExactlyOneRow()
    {
        AssertOneRowEach(typeof(ChestIDs), DefaultChests.Create().ChestConfigs);
        AssertOneRowEach(typeof(BoosterIDs), DefaultBoosters.Create());
        AssertOneRowEach(typeof(ItemIDs), DefaultItems.CreateItems().Items);
        AssertOneRowEach(typeof(ItemPackConfig), DefaultItems.CreateItemPacks());
        AssertOneRowEach(typeof(ArtifactIds), DefaultArtifacts.Create().Artifacts);
        // Drops have no string constants, so their types are compared with the enum, without its
        // Count member. Neither side is sorted here: the rows must follow the enum's order.
        Assert.Equal(Enum.GetValues<DropType>().Except([DropType.Count]), DefaultDrops.Create().Select(drop => drop.Type));
    }

    [Fact]
    public void EveryIdThatARowNamesResolves()
    {
        var potions = DefaultItems.CreateItems().Items;
        var fixedCards = DefaultBoosters.Create().SelectMany(pack => pack.RewardSpecific.MinionCounts.Keys);

        AssertResolve(potions.SelectMany(potion => potion.EffectIDs), DefaultEffects.Create().Effects);
        AssertResolve(DefaultItems.CreateItemPacks().SelectMany(pack => pack.Items).Select(pair => pair.ItemID), potions);
        AssertResolve(fixedCards, DefaultMinions.Create());
        AssertResolve(DefaultVIP.Create().Levels.SelectMany(level => level.UnlockedShopItems), DefaultShop.Create().Items);
    }

    /// <summary>
    /// The chance falls from 1 in 20 with no chest to 1 in 24 with one. It is 1 in 40 at 3 chests
    /// and still the same at 15, so it does not sink towards zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0.05)]
    [InlineData(1, 1 / 24.0)]
    [InlineData(3, 0.025)]
    [InlineData(15, 0.025)]
    public void ChestsGetRarerAsTheDeckFills(int chestsInDeck, double chance) =>
        Assert.Equal(chance, DefaultChests.Create().DropChance.Evaluate(chestsInDeck), precision: 12);

    [Fact]
    public void TheArtifactsFillACycleAndOnlyElementArtifactsHaveModifiers()
    {
        var artifacts = DefaultArtifacts.Create().Artifacts;

        Assert.Equal(300, artifacts.Sum(artifact => artifact.NumParts));
        // Sorted ids equal to 0 to 19 mean twenty artifacts, with no sprite used twice or left
        // out.
        Assert.Equal(Enumerable.Range(0, 20), artifacts.Select(artifact => artifact.SpriteId).Order());
        // An artifact of another type must have no modifier list at all: an empty list would count
        // 0, which is not null.
        Assert.All(artifacts.Select(artifact => artifact.Effect), effect =>
            Assert.Equal(effect.Type == ArtifactEffectType.ELEMENT_MODIFIER ? 1 : null, effect.ElementModifiers?.Count));
    }

    /// <summary>
    /// Reads the type's public static fields by reflection and casts each to string, so a field of
    /// another type would throw. Both sides are sorted but not made distinct, so a missing, an
    /// extra and a doubled row each fail.
    /// </summary>
    private static void AssertOneRowEach(Type idTable, IEnumerable<Config> rows) => Assert.Equal(
        idTable.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!).Order(),
        rows.Select(row => row.ID).Order());

    /// <summary>
    /// Except leaves the ids that no row has, and a failure prints them. An id may be named more
    /// than once.
    /// </summary>
    private static void AssertResolve(IEnumerable<string> ids, IEnumerable<Config> rows) =>
        Assert.Empty(ids.Except(rows.Select(row => row.ID)));
}
