/*
 * Checks which clicks in the dungeon cast a spell on a room. The constructor records the room of
 * each OnCast, and the tests click on rooms, a hero, a bonus bubble and the expand button, then
 * compare that list. Points are found in the world and turned into canvas points after the camera
 * has moved, since an earlier point would no longer fit the view.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;

namespace Gloomcellar.Tests.Dungeon.RoomViews;

public sealed class RoomClickTests : IDisposable
{
    private readonly Driver game = Driver.Playing(save => save.SetMission(Playing.Endless with { RequiredDepth = 5 }));
    private readonly List<Room> casts = [];

    public RoomClickTests()
    {
        game.Quieten();
        game.Rooms.OnCast += (_, room) => casts.Add(room);
    }

    private Camera Camera => game.Scene.Camera;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickOnARoomCastsOnItButADragDoesNot()
    {
        var room = game.Rooms.Models[1];
        var middle = MiddleOf(room);
        game.Click(middle);
        Assert.Equal([room], casts);
        // Exactly one room view covers the point, so neighbouring rooms do not overlap there.
        Assert.Equal([room], game.Rooms.Instances.Where(view => view.Covers(Camera.ToWorld(middle))).Select(view => view.Model));

        game.Drag(middle, middle + new Vector2(0, 60));
        game.Click(middle + new Vector2(3, 4));
        // Two casts in all, one for each click; a cast by the drag would have made three.
        Assert.Equal([room, room], casts);
    }

    [Fact]
    public void AClickOnAHeroReachesTheHeroAndStillCastsOnItsRoom()
    {
        // Path cell 12 lies in room 1, as a room is eight cells wide.
        var hero = game.Send(x: 12);
        game.Wait(0.5);
        var view = game.Heroes.Instance(hero)!;
        game.Click(Camera.ToCanvas(view.Object.WorldPosition + new Vector2(0, 0.8f)));
        Assert.Equal([game.Rooms.Models[1]], casts);
    }

    [Fact]
    public void AClickOnABubbleExplainsItAndCastsNothing()
    {
        var undug = game.Rooms.Instance(game.Rooms.Models[4])!;
        var bubble = undug.RoomBonusItems[0];
        // The camera is centred on the bubble so that the click can reach it; the room belongs to
        // it but must get no cast.
        Camera.Position = bubble.Object.WorldPosition;
        game.Step();
        game.Click(Camera.ToCanvas(bubble.Object.WorldPosition));
        game.Wait(0.5);

        Assert.Contains(game.OpenViews(), name => name.Contains(nameof(RoomBonusInfoPopup), StringComparison.Ordinal));
        Assert.Empty(casts);
    }

    [Fact]
    public void AClickOnTheExpandButtonIsNoCast()
    {
        var treasury = game.Rooms.TreasuryInstance!;
        Camera.Position = treasury.Object.WorldPosition;
        game.Step();
        game.Click("Expand");
        Assert.Empty(casts);
    }

    [Fact]
    public void WithoutItsCastSurfaceARoomTakesNoCasts()
    {
        var room = game.Rooms.Models[2];
        // Hides the surface of this one room, then clicks where a cast would otherwise land.
        game.Rooms.Instance(room)!.HideCast();
        game.Click(MiddleOf(room));
        Assert.Empty(casts);
    }

    // The view goes only as near to the room as its bounds let it, so the point is found in the room and not in the view.
    private Vector2 MiddleOf(Room room)
    {
        var view = game.Rooms.Instance(room)!;
        game.Get<KOBCamera>().ScrollTo(view, 0);
        game.Step();
        return Camera.ToCanvas(view.Object.WorldPosition + new Vector2(1.2f, RoomFurniture.Middle));
    }
}
