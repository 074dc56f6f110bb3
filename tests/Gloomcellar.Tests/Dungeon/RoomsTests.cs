/*
 * Checks the rules of the rooms on a Battle without views: which cells allow walking and fighting,
 * who stands where, and which bonuses a room holds or earns. xUnit makes a new instance for each
 * case, so changes to the battle do not reach other tests.
 */
using KOB;
using static Gloomcellar.Tests.Dungeon.Battle;

namespace Gloomcellar.Tests.Dungeon;

public sealed class RoomsTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Walking is allowed along row 0 up to cell 44, and fighting begins at 18. Cell (18, 1) can be
    /// fought from but not walked on. Cells far outside must answer false, not throw.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false, false)]
    [InlineData(3, 0, true, false)]
    [InlineData(17, 0, true, false)]
    [InlineData(18, 0, true, true)]
    [InlineData(18, 1, false, true)]
    [InlineData(44, 0, true, false)]
    [InlineData(45, 0, false, false)]
    [InlineData(800, 0, false, false)]
    public void CellsAreWalkedOnAndFoughtFromAsTheirRoomAllows(int x, int y, bool walk, bool fight) =>
        Assert.Equal((walk, fight), (battle.Rooms.CanMoveTo(new(x, y)), battle.Rooms.CanPerformFrom(new(x, y))));

    [Fact]
    public void RoomsKnowTheirNeighboursAndWhoIsInThem()
    {
        var rooms = battle.Rooms;
        var hero = battle.Send(Squire, x: 7);
        Assert.Null(rooms.Above(rooms.Models[0]));
        Assert.Same(rooms.Treasury, rooms.Below(rooms.Models[4]));
        Assert.Equal([hero], battle.Heroes.HeroesInRoomAt(new(0, 0)));

        battle.RunUntil(() => hero.Position.X == 8);
        battle.Reload(throughFile: true);

        Assert.Equal((0, 1), (rooms.Models[0].HeroCount, rooms.Models[1].HeroCount));
    }

    [Fact]
    public void AnUndugRoomHoldsTheBonusOfTheDepthThatItWillHave()
    {
        var boni = ConfigData.DEFAULT.Rooms.Boni;
        using var shallow = new Battle(depth: 2);

        var undug = shallow.Rooms.Model(new RoomData(RoomData.ID_ROOM, new(4, 0), shallow.Scene.Random));

        // Without this, a table with no bonus at that depth would let the comparison below pass on
        // two empty values.
        Assert.NotEqual(default, undug.Bonus);
        Assert.Equal(boni.Get(0, 3), undug.Bonus);
        Assert.Equal(default, shallow.Rooms.Treasury!.Bonus);
    }

    [Fact]
    public void MatchingMinionsEarnTheirRoomSetBonusesUntilOneLeaves()
    {
        var room = battle.Rooms.Models[1];
        var four = Enumerable.Range(10, 4).Select(x => battle.Place(Mortimer, x)).ToList();

        Assert.Equal(["assembly_element_1", "assembly_same_1"], room.SetBonusIDs);
        // Both bonuses together add 15% damage and 5% health: 75 becomes 86.25, shown as 86, and
        // 300 becomes 315. Taking one minion away ends both and restores the old values.
        Assert.Equal((86, 315), (four[0].Damage, four[0].MaxHP));

        battle.Minions.Remove(four[3]);

        Assert.Empty(room.SetBonusIDs);
        Assert.Equal((75, 300), (four[0].Damage, four[0].MaxHP));
    }
}
