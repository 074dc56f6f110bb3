/*
 * Places minions by kind id and column in room 1 of a fresh battle and checks which assembly
 * bonuses the room then holds. The theory compares the computed bonuses with the expected ones and
 * with the ids kept on the room. The fact follows the summed bonus and its announcement as a third
 * minion arrives and leaves again. xUnit builds the class anew for each case, so no placement
 * carries over to the next.
 */
using Gloomcellar.Tests.Dungeon;
using KOB.SetBonuses;

namespace Gloomcellar.Tests.Economy.SetBonuses;

/// <summary>Which room bonuses the minions placed together earn, and at what level, on the built-in bonuses.</summary>
public sealed class RoomSetBonusTests : IDisposable
{
    // Kinds, by id: width 1 death, wide order, burning order, and an order trap.
    private const string Mortimer = "0", Barnaby = "1", Blue = "31", Lorki = "75";
    private const string Bull = "23", Dober = "24", PokeySpider = "92";
    private const string Corc = "26", MouthBreather = "29", Wyrm = "74", BearTrap = "21";

    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// The earned bonuses are written as id:level, where the level counts what exceeds the
    /// threshold: four cells filled of the four asked give level 0, six give level 2.
    /// </summary>
    public static TheoryData<string, (string Id, int X)[], string[]> Rooms => new()
    {
        { "three of width 1 are a cell short", [(Mortimer, 10), (Barnaby, 11), (Blue, 12)], [] },
        { "a fourth fills the cells", [(Mortimer, 10), (Barnaby, 11), (Blue, 12), (Lorki, 13)], ["assembly_element_1:0"] },
        { "two are too few however wide", [(Bull, 10), (Dober, 12)], [] },
        { "a third makes six cells of four", [(Bull, 10), (Dober, 12), (PokeySpider, 10)], ["assembly_element_3:2"] },
        { "three share an effect", [(Corc, 10), (MouthBreather, 11), (Wyrm, 10)], [] },
        {
            "four share an effect",
            [(Corc, 10), (MouthBreather, 11), (Wyrm, 10), (Wyrm, 11)], ["assembly_element_3:0", "assembly_effect_1:0"]
        },
        {
            "four traps alike",
            [(BearTrap, 10), (BearTrap, 11), (BearTrap, 12), (BearTrap, 13)],
            ["assembly_element_3:0", "assembly_traps_1:0", "assembly_same_1:0", "assembly_effect_1:0"]
        },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void ARoomEarnsTheBonusesThatItsMinionsMeetInConfigurationOrder(string what, (string Id, int X)[] placed, string[] earned)
    {
        var room = battle.Rooms.Models[1];
        foreach (var (id, x) in placed)
        {
            battle.Place(id, x);
        }

        var pairs = battle.SetBonuses.GetAssemblyBonusesForRoom(room);

        // The sequences must agree in order too. The row's description is passed as the message,
        // so a failure says which case broke.
        Assert.True(earned.SequenceEqual(pairs.Select(pair => $"{pair.Assembly.ID}:{pair.Level}")), what);
        Assert.Equal(pairs.Select(pair => pair.Assembly.ID), room.SetBonusIDs);
    }

    [Fact]
    public void EachLevelAboveTheThresholdAddsTheIncreaseOnceAndTheSumGoesWhenAMinionLeaves()
    {
        var room = battle.Rooms.Models[1];
        var told = new List<string>();
        battle.Rooms.OnSetBonusActivated += told.Add;
        battle.Place(Bull, 10);
        battle.Place(Dober, 12);
        var spider = battle.Place(PokeySpider, 10);

        // The three minions fill six cells, two above the threshold, so the increase is in this
        // sum twice.
        Assert.Equal(0.14f, room.SetBonus.Regen, 0.0001f);
        // With Regen cleared the rest must equal the default, which shows that no other stat
        // moved.
        Assert.Equal(default, room.SetBonus with { Regen = 0 });
        Assert.Equal(["assembly_element_3"], told);

        battle.Minions.Remove(spider);

        Assert.Empty(room.SetBonusIDs);
        Assert.Equal(default(AssemblySetBonus), room.SetBonus);
    }
}
