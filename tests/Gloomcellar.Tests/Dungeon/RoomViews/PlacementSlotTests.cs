/*
 * Checks the slots a room shows while a minion is being placed: their states during a preview,
 * their clicks and their names. ShowSlots without arguments opens the slots, and with a minion and
 * a cell it previews that minion there. Previews and names count cells along the whole path, eight
 * to a room, while Item takes the cell within the room, so path cell 12 is column 4 of room 1.
 */
using System.Globalization;
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Minions;
using static KOB.PlacementSlots.SlotState;

namespace Gloomcellar.Tests.Dungeon.RoomViews;

public sealed class PlacementSlotTests : IDisposable
{
    private readonly Driver game = Driver.Playing(save => save.SetMission(Playing.Endless));

    /// <summary>
    /// Runs after the field initializer has started the game, so each test begins with it
    /// quietened.
    /// </summary>
    public PlacementSlotTests() => game.Quieten();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APreviewOverAMinionSelectsItsCellsAndMarksAllThatTheCoveredMinionTakesUpAsInTheWay()
    {
        var tall = Kind(width: 1, height: 2);
        var wide = Kind(width: 2, height: 1);
        game.StageMinion(tall.Name, x: 12);
        var room = game.Rooms.Instance(game.Rooms.Models[1])!;

        room.ShowSlots();
        Assert.Equal(Occupied, room.Item(new(4, 0))!.State);
        // Path cells 11 and 12 are columns 3 and 4 of room 1, and the tall minion stands on the
        // second of them.
        room.ShowSlots(wide, new DungeonPosition(11, 0));

        // Cell (4, 1) is in conflict although the wide minion does not reach it, because the tall
        // one that would have to go fills it too. Cell (3, 1) touches neither and stays free.
        Assert.Equal(
            [Selected, Conflict, Conflict, Free],
            new DungeonPosition[] { new(3, 0), new(4, 0), new(4, 1), new(3, 1) }.Select(cell => room.Item(cell)!.State));
        var slots = Enumerable.Range(0, 8).SelectMany(column => new[] { room.Item(new(column, 0))!, room.Item(new(column, 1))! }).ToList();
        // Holds in both directions: a slot in conflict shows the exchange sign, and no other slot
        // does.
        Assert.All(slots, slot => Assert.Equal(slot.State == Conflict, slot.IsShowingExchange));
        var counted = Assert.Single(slots, slot => slot.TargetsText is not null);
        Assert.Equal((new DungeonPosition(4, 0), wide.Attack.MaxTargets.ToString(CultureInfo.InvariantCulture)),
            (counted.Position, counted.TargetsText));
        Assert.All(slots.Where(slot => slot.IsShowingRange), slot => Assert.Equal(0, slot.Position.Y));
    }

    [Fact]
    public void AHangingMinionSelectsTheCeilingAndAsManyRowsBelowAsItIsTall()
    {
        var room = game.Rooms.Instance(game.Rooms.Models[2])!;
        // One hanging minion of width 1 for each height that occurs.
        var kinds = game.Minions.Configs.Where(config => config.Row == 1 && config.ModelSize.X == 1).DistinctBy(config => config.ModelSize.Y);
        foreach (var kind in kinds)
        {
            room.ShowSlots();
            // Path cell 18 is column 2 of room 2, and row 1 is the ceiling. A minion two high also
            // selects row 0 below it, a lower one leaves that free.
            room.ShowSlots(kind, new DungeonPosition(18, 1));
            Assert.Equal(kind.ModelSize.Y == 2 ? Selected : Free, room.Item(new(2, 0))!.State);
            Assert.Equal(Selected, room.Item(new(2, 1))!.State);
        }
    }

    [Fact]
    public void ASlotReportsClicksOnlyWhileTheSlotsShowAndNeverInTheRockOrTheEntrance()
    {
        var room = game.Rooms.Instance(game.Rooms.Models[1])!;
        var chosen = new List<CombinedPosition>();
        room.OnPositionSelected += (_, _, position) => chosen.Add(position);
        room.ShowSlots();
        game.Scene.Camera.Position = room.Object.WorldPosition + new Vector2(0, RoomFurniture.Middle);
        game.Step();
        var slot = room.Item(new(2, 0))!;
        game.Click(game.Scene.Camera.ToCanvas(slot.Object.WorldPosition));
        // The first pair is the room's position, the second the cell within it.
        Assert.Equal([new CombinedPosition(new(1, 0), new(2, 0))], chosen);

        room.HideSlots();
        // Selected directly, past the input, so it is the slot itself that has to keep quiet once
        // hidden.
        slot.Select();
        Assert.Single(chosen);

        // Asking the undug last room or the entrance to show slots must have no effect, not even
        // darken them.
        var undug = game.Rooms.Instance(game.Rooms.Models[^1])!;
        var entrance = game.Rooms.EntranceInstance!;
        undug.ShowSlots();
        entrance.ShowSlots();
        Assert.False(undug.Parts.DarkenCanvas.Active);
        Assert.False(entrance.Parts.DarkenCanvas.Active);
    }

    [Fact]
    public void SlotsAreNamedAfterTheirCellOnThePathAfterEveryDigAndAreFoundByNameOnlyWhileTheyShow()
    {
        game.Wallet.Set(ResourceType.Gold, 5000);
        AssertNamedAfterTheirCells();
        // Two digs in a row, paid for by the gold above, after which the names must still fit the
        // rooms' positions.
        game.Rooms.RequestExpand();
        game.Rooms.RequestExpand();
        AssertNamedAfterTheirCells();

        var room = game.Rooms.Instance(game.Rooms.Models[1])!;
        game.Scene.Camera.Position = room.Object.WorldPosition + new Vector2(0, RoomFurniture.Middle);
        game.Step();
        // The camera already looks at the room, so the name is not found because the slots are
        // hidden and not because they are out of view. Slot 10/0 is 1 * 8 + 2.
        Assert.Throws<PlaytestException>(() => game.Locate("Slot 10/0"));
        room.ShowSlots();
        var slot = room.Item(new(2, 0))!;
        Assert.InRange(Vector2.Distance(game.Scene.Camera.ToCanvas(slot.Object.WorldPosition), game.Locate("Slot 10/0")), 0, 1);
    }

    /// <summary>
    /// Rooms without a view or without slots count as an empty list and pass.
    /// </summary>
    private void AssertNamedAfterTheirCells() => Assert.All(game.Rooms.Models, model =>
    {
        var slots = game.Rooms.Instance(model)?.Parts.PlacementSlots?.Slots ?? [];
        Assert.All(slots, slot => Assert.Equal(
            string.Create(CultureInfo.InvariantCulture, $"Slot {(model.Position.X * 8) + slot.Position.X}/{slot.Position.Y}"),
            slot.Object.Name));
    });

    /// <summary>
    /// Takes the first standing minion of that size and throws if the configs have none.
    /// </summary>
    private MinionConfig Kind(int width, int height) =>
        game.Minions.Configs.First(config => config.Row == 0 && config.ModelSize == new DungeonPosition(width, height));
}
