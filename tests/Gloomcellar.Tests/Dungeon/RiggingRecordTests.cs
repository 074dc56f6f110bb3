/*
 * Checks the saved potion counters and the potion caps on plain objects, without a running game.
 * WithPotions writes a different number for each of the four potions, and the tests read them back
 * both through the getters and through the JSON, so a counter wired to the wrong potion or chest
 * shows up.
 */
using KOB;
using Newtonsoft.Json.Linq;

namespace Gloomcellar.Tests.Dungeon;

public class RiggingRecordTests
{
    [Theory]
    [InlineData(0, "Silver")]
    [InlineData(1, "Gold")]
    [InlineData(2, "Royal")]
    [InlineData(3, "Boss")]
    public void EachPotionAndChestHasItsOwnSavedCounter(int rarity, string chest)
    {
        var data = WithPotions(rarity);

        Assert.Equal([1, 2, 3, 4], Potions(data, rarity));
        // The JSON names are part of the save format: after a rename, counters in existing saves
        // would no longer be read. The comparison also depends on the order in which the
        // properties are written.
        Assert.Equal(
            [
                ($"healingPotionsFrom{chest}Chest", 1), ($"strengthPotionsFrom{chest}Chest", 2),
                ($"acidPotionsFrom{chest}Chest", 3), ($"immunityPotionsFrom{chest}Chest", 4),
            ],
            SavedCounters(data));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void AnUnknownRarityCountsNothing(int rarity)
    {
        // Setting with an unknown rarity must leave no trace in the data.
        Assert.Empty(SavedCounters(WithPotions(rarity)));
        // Reading with one must give 0 even when the counters of a known rarity are filled, so it
        // never falls back to a neighbour.
        Assert.All(Enumerable.Range(0, 4), known => Assert.Equal([0, 0, 0, 0], Potions(WithPotions(known), rarity)));
    }

    [Fact]
    public void ThePotionCapFollowsTheRarityOfTheChest()
    {
        var config = new RiggingConfig
        {
            MaxPotionsSilverChest = 1,
            MaxPotionsGoldChest = 2,
            MaxPotionsRoyalChest = 3,
            MaxPotionsBossChest = 4,
        };

        // The range runs over the rarities -1 to 4; the two outside 0 to 3 get a cap of 0.
        Assert.Equal([0, 1, 2, 3, 4, 0], Enumerable.Range(-1, 6).Select(config.GetMaxPotionsForChestRarity));
    }

    private static RiggingData WithPotions(int rarity)
    {
        var data = new RiggingData();
        data.SetNumHealingPotionsForChestRarity(rarity, 1);
        data.SetNumStrengthPotionsForChestRarity(rarity, 2);
        data.SetNumAcidPotionsForChestRarity(rarity, 3);
        data.SetNumImmunityPotionsForChestRarity(rarity, 4);
        return data;
    }

    private static int[] Potions(RiggingData data, int rarity) =>
    [
        data.GetNumHealingPotionsForChestRarity(rarity),
        data.GetNumStrengthPotionsForChestRarity(rarity),
        data.GetNumAcidPotionsForChestRarity(rarity),
        data.GetNumImmunityPotionsForChestRarity(rarity),
    ];

    /// <summary>
    /// Keeps whole numbers other than zero, so a counter at 0 looks the same as one that is absent.
    /// An integer property with another default would turn up here and break the exact comparisons.
    /// </summary>
    private static IEnumerable<(string Key, int Count)> SavedCounters(RiggingData data) =>
        from member in JObject.FromObject(data).Properties()
        where member.Value.Type == JTokenType.Integer && (int)member.Value != 0
        select (member.Name, (int)member.Value);
}
