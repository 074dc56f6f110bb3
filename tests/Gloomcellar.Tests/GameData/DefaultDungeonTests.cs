/*
 * Pins down the built-in dungeon data: the price of digging, the cells open to minions and heroes,
 * the sum of the unlocks, and the ids that the rigged rewards refer to. Each test creates the
 * default tables afresh and reads them without starting a game.
 */
using KOB;
using KOB.Defaults;

namespace Gloomcellar.Tests.GameData;

public class DefaultDungeonTests
{
    [Fact]
    public void DiggingCostsMoreWithEveryRoom()
    {
        var cost = DefaultDungeon.Create().ExpandCostExpression;

        // Range(2, 8) runs over the depths 2 to 9, so digging to depth 2 costs 100 and to depth 9
        // costs 2000.
        Assert.Equal([100, 250, 500, 850, 1300, 1500, 1750, 2000], Enumerable.Range(2, 8).Select(depth => cost.Evaluate(depth)));
    }

    [Fact]
    public void MinionsGoOnlyIntoTheMiddleOfDugRoomsAndHeroesStopAtTheTreasure()
    {
        // The grids are indexed by column first and then by row. The helper returns the columns,
        // out of eight, that are open in the given row.
        static IEnumerable<int> Columns(bool[,] grid, int row) => Enumerable.Range(0, 8).Where(column => grid[column, row]);

        var rooms = DefaultRooms.Create().Configs;

        Assert.Equal([RoomData.ID_ENTRANCE, RoomData.ID_ROOM, RoomData.ID_TREASURY], rooms.Select(room => room.ID));
        Assert.Equal([[], [2, 3, 4, 5], []], rooms.Select(room => Columns(room.IsMinionPlaceable, row: 0)));
        Assert.Equal([[], [2, 3, 4, 5], []], rooms.Select(room => Columns(room.IsMinionPlaceable, row: 1)));
        // Max throws on an empty sequence, so this also demands at least one hero column in each
        // room. The treasury ends at column 4, where heroes in the other two can go on to column
        // 7.
        Assert.Equal([7, 7, 4], rooms.Select(room => Columns(room.IsHeroPlaceable, row: 0).Max()));
        Assert.All(rooms, room => Assert.Empty(Columns(room.IsHeroPlaceable, row: 1)));
    }

    [Fact]
    public void DiggingThroughEveryMissionUnlocksEverything()
    {
        var total = DefaultRooms.Create().Boni.Total(levelIndex: 99, depth: 9);

        Assert.True(total is { Beastiary: true, FireSpell: true, IceSpell: true, HealingSpell: true });
        Assert.Equal((34, 15, 3, 14400), (total.MinionMaxLevel, total.SpellMaxLevel, total.ExtraStartRooms, total.PremiumTime));
    }

    [Fact]
    public void TheRiggedRewardsExist()
    {
        // The rigging holds only ids into the tables of minions, chests, offers and boosters, so
        // an id renamed there has to be changed here as well.
        var rigging = DefaultRigging.Create();
        var rarities = DefaultMinions.Create().ToDictionary(kind => kind.ID, kind => kind.Rarity);
        var chests = DefaultChests.Create().ChestConfigs.Select(chest => chest.ID).ToList();
        var offers = DefaultSpecialOffers.Create().NormalSpecialOffers.Select(offer => offer.ID).ToList();
        string[] cards = [rigging.Rig0StarMinion, rigging.Rig1StarMinion, rigging.Rig2StarMinion];

        // The cards stand in star order and must have the rarities 0, 1 and 2. An unknown id
        // already fails at the dictionary lookup.
        Assert.Equal([0, 1, 2], cards.Select(id => rarities[id]));
        Assert.Contains(DefaultBoosters.Create(), booster => booster.ID == rigging.RiggedBoosterID);
        Assert.Contains(rigging.RiggedChestID, chests);
        Assert.Contains(rigging.FirstChestID, chests);
        Assert.Contains(rigging.InitialSpecialOfferID, offers);
        Assert.Contains(rigging.SecondSpecialOfferID, offers);
    }
}
