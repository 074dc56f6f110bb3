/*
 * Drives a running game and checks that the mini map's scroll bar, room markers and treasure gauge
 * agree with the camera and the dungeon. The scroll tests first hang a picture four camera heights
 * tall into the rooms and reload them, which gives the camera a way to travel. Bar and camera run
 * against each other: with the camera at the bottom its normalized position is 1 and the bar reads
 * 0. The waits between an action and its check let the scrolling or scaling settle.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Kit;

namespace Gloomcellar.Tests.Dungeon;

public sealed class MiniMapTests
{
    [Fact]
    public void ItsHandleShowsTheViewAndOnlyThePlayersDragScrollsTheCamera()
    {
        using var game = Driver.Playing();
        var (camera, miniMap) = (game.Get<KOBCamera>(), game.Get<MiniMap>());

        // Drawn rooms twice as high as the view; a load has the rooms measure themselves again.
        game.Rooms.Object.AddChild(Node(new Picture()).Sized(22.5f, 4 * camera.Height).At(0, -2 * camera.Height));
        game.Rooms.Unload();
        game.Rooms.Load();
        game.Wait(0.5);
        // One camera height out of the four drawn makes a handle of 1/4 = 0.25.
        Assert.Equal(0.25f, miniMap.ScrollBar.Size, 2);

        var scrolls = new List<float>();
        miniMap.OnScrolled += scrolls.Add;
        camera.ScrollToNormalized(1, 0.2f);
        game.Wait(0.4);
        // A scroll asked for by code moves the bar but raises no OnScrolled, which is how
        // listeners can tell the player's scrolling from the game's own.
        Assert.Equal((0f, 0), (miniMap.ScrollBar.Value, scrolls.Count));

        var bar = game.Scene.Camera.CanvasRect(miniMap.ScrollBar.Object);
        game.Drag(new Vector2(bar.Center.X, bar.Bottom + 20), new Vector2(bar.Center.X, bar.Top - 10));
        game.Wait(0.5);
        Assert.NotEmpty(scrolls);
        // OnScrolled reports in the camera's direction, so a drag to the top of the bar ends at 0
        // here just as it does in the camera.
        Assert.Equal(0, scrolls[^1], 2);
        Assert.Equal(0, camera.NormalizedCamPosition, 2);

        game.Click("Treasury");
        game.Wait(0.5);
        Assert.Equal(1, camera.NormalizedCamPosition, 2);
    }

    [Fact]
    public void TheWheelOverTheBarScrollsTheCameraBothWays()
    {
        using var game = Driver.Playing();
        var (camera, miniMap) = (game.Get<KOBCamera>(), game.Get<MiniMap>());
        game.Rooms.Object.AddChild(Node(new Picture()).Sized(22.5f, 4 * camera.Height).At(0, -2 * camera.Height));
        game.Rooms.Unload();
        game.Rooms.Load();
        game.Wait(0.5);
        var bar = game.Scene.Camera.CanvasRect(miniMap.ScrollBar.Object);

        // From the top, down by three notches and back up by one.
        game.Hover(bar.Center);
        game.Wheel(-3);
        game.Wait(0.5);
        var down = camera.NormalizedCamPosition;
        game.Wheel(1);
        game.Wait(0.5);

        // Stopping clear of both ends leaves the notch back up something to move. The second range
        // then wants a move of at least 0.02 that does not reach the top.
        Assert.InRange(down, 0.1f, 0.9f);
        Assert.InRange(camera.NormalizedCamPosition, 0.02f, down - 0.02f);
    }

    [Fact]
    public void WhileTheCameraHoldsTouchOffNeitherADragNorTheWheelOnTheBarMovesIt()
    {
        using var game = Driver.Playing();
        var (camera, miniMap) = (game.Get<KOBCamera>(), game.Get<MiniMap>());
        game.Rooms.Object.AddChild(Node(new Picture()).Sized(22.5f, 4 * camera.Height).At(0, -2 * camera.Height));
        game.Rooms.Unload();
        game.Rooms.Load();
        game.Wait(0.5);
        var bar = game.Scene.Camera.CanvasRect(miniMap.ScrollBar.Object);

        camera.ActivateTouchControls(false);
        var held = camera.NormalizedCamPosition;
        game.Drag(new Vector2(bar.Center.X, bar.Top - 10), new Vector2(bar.Center.X, bar.Bottom + 20));
        game.Hover(bar.Center);
        game.Wheel(-5);
        game.Wait(0.5);
        Assert.Equal(held, camera.NormalizedCamPosition, 3);
        // The bar has to agree with the camera that stood still, not with the place the drag was
        // heading for.
        Assert.Equal(1 - held, miniMap.ScrollBar.Value, 2);

        camera.ActivateTouchControls(true);
        // The same drag now goes all the way to 1, so it was the held touch that stopped it before
        // and not a missed handle.
        game.Drag(new Vector2(bar.Center.X, bar.Top - 10), new Vector2(bar.Center.X, bar.Bottom + 20));
        game.Wait(0.5);
        Assert.Equal(1, camera.NormalizedCamPosition, 2);
    }

    /// <summary>
    /// The cases fit 0.2 per hero or chest with a ceiling of 1: three give 0.6, while seven would
    /// give 1.4 and stay at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 0.6f)]
    [InlineData(7, 1f)]
    public void EachRoomsMarkGrowsWithItsHeroesAndChests(int count, float scale)
    {
        using var game = Driver.Playing();
        var room = game.Rooms.Models[1];
        room.Data.HeroIDs.AddRange(Enumerable.Range(0, count).Select(i => $"hero{i}"));
        room.Data.ChestIDs.AddRange(Enumerable.Range(0, count).Select(i => $"chest{i}"));
        var miniMap = game.Get<MiniMap>();
        miniMap.Rescale();
        game.Wait(0.3);

        // Markers stand in the order of the room models, so index 1 is the filled room, and the
        // last one must stay at scale 0.
        foreach (var list in (MarkerListView[])[miniMap.HeroMarkerList, miniMap.ChestMarkerList])
        {
            Assert.Equal(game.Rooms.Models.Count, list.Instances.Count);
            Assert.Equal(scale, list.Instances[1].Object.Scale.X, 2);
            Assert.Equal(0, list.Instances[^1].Object.Scale.X, 2);
        }

        Assert.Equal(Theme.Red.Top, ((MarkerListItemView)miniMap.HeroMarkerList.Instances[1]).Image.Fill.Top);
        // The number is not capped as the scale is: seven chests read "7".
        Assert.Equal($"{count}", new ChestMarker(room).Text);
    }

    [Fact]
    public void TheGaugeSinksWithTheTreasures()
    {
        using var game = Driver.Playing();
        var miniMap = game.Get<MiniMap>();

        game.Dungeon.RemoveTreasure(game.Dungeon.MaxTreasures / 2);
        game.Wait(6);
        Assert.Equal((float)game.Dungeon.Treasures / game.Dungeon.MaxTreasures, miniMap.TreasureImage.FillAmount, 2);
    }
}
