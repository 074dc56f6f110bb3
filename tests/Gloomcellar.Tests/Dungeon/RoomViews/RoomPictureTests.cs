/*
 * Checks when the still pictures of rooms are made and when they are merely copied. Most tests
 * draw frames until things settle, note PicturesMade for each picture, then change something or
 * nothing, draw again and compare the counts. An unchanged count together with IsCopied means that
 * the old picture was used again. Frames are drawn to a raster surface of the viewport's size, and
 * the clock is moved along with the scene.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;

namespace Gloomcellar.Tests.Dungeon.RoomViews;

/// <summary>The walls and furniture of the rooms in sight are copied from a picture of them, made again as they change.</summary>
public sealed class RoomPictureTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(3);
    /// <summary>
    /// The size matches the one that the constructor gives the viewport; a test that resizes one
    /// must draw on a surface of the new size too.
    /// </summary>
    private readonly RasterSurface surface = new(540, 960);

    public RoomPictureTests() => game.Scene.Viewport.Resize(540, 960);

    public void Dispose()
    {
        game.Dispose();
        surface.Dispose();
    }

    [Fact]
    public void AStillRoomIsCopiedFromTheOnePictureMadeOfIt()
    {
        // The first frames make the art, and the pages that hold it, which the pictures are then made again from.
        Draw(30);
        var shown = Shown().ToDictionary(still => still, still => still.PicturesMade);
        // Assert.All passes on an empty collection, so this makes sure that there are pictures to
        // compare.
        Assert.True(shown.Count > 3);

        Draw(30);
        Assert.All(shown, pair => Assert.Equal((pair.Value, true), (pair.Key.PicturesMade, pair.Key.IsCopied)));
    }

    [Fact]
    public void TheRockOfARoomYetToDigIsCopiedUnderItsBubbles()
    {
        using var starter = Driver.Playing(options: new DriverOptions { Save = StarterSave.Create });
        starter.Scene.Viewport.Resize(540, 960);
        var undug = starter.Scene.Root.FindAll<MonoRoom>().Where(room => room.Parts.BonusCanvas.Active).ToList();
        Assert.NotEmpty(undug);
        // Draw works on the shared game, so this second game needs its own loop, though it draws
        // on the same surface.
        for (var i = 0; i < 40; i++)
        {
            starter.Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
            starter.Scene.RunFrame(FrameClock.Step, surface.Canvas);
        }

        var stones = undug.SelectMany(room => room.Parts.BonusCanvas.FindAll<StillPicture>()).ToList();
        // One copied stone is enough, since undug rooms outside the window need not have a
        // picture.
        Assert.Contains(stones, stone => stone is { PicturesMade: > 0, IsCopied: true });
    }

    [Fact]
    public void TheTreasuryIsCopiedAsTheRoomsAre()
    {
        game.Get<KOBCamera>().BringIntoSight(Treasury, 0);
        game.Wait(1);
        Draw(30);
        var treasury = Treasury.Object.FindAll<StillPicture>().Single();
        var made = treasury.PicturesMade;
        Draw(10);
        Assert.Equal((made, true), (treasury.PicturesMade, treasury.IsCopied));
    }

    [Fact]
    public void RoomsOutOfSightAreNotDrawnNorTheirPicturesKept()
    {
        using var deep = Staging.EmptyDungeon(14);
        deep.Scene.Viewport.Resize(540, 960);
        // With 14 rooms and the camera at the top, the rooms from position 10 on stay below the
        // window throughout, so their count must still be 0: no picture was made at any time, not
        // even one thrown away later.
        deep.Get<KOBCamera>().ScrollToTop(0);
        deep.Wait(1);
        for (var i = 0; i < 70; i++)
        {
            deep.Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
            deep.Scene.RunFrame(FrameClock.Step, surface.Canvas);
        }

        var rooms = deep.Scene.Root.FindAll<MonoRoom>().ToList();
        // The treasury deep below the top of the dungeon among them.
        var unseen = rooms.Where(room => room.Model.Position.X >= 10).ToList();
        Assert.Contains(unseen, room => room is Treasury);
        Assert.All(unseen, room => Assert.All(room.Object.FindAll<StillPicture>(), still => Assert.Equal(0, still.PicturesMade)));
        // Without this the test would also pass if no room at all had been pictured.
        Assert.Contains(rooms, room => room.Object.FindAll<StillPicture>().Any(still => still is { PicturesMade: > 0, IsCopied: true }));
    }

    /// <summary>
    /// Each case changes one thing and then draws five frames. By then the pictures shown must be
    /// copied again, and how many were remade depends on the change: one for a theme, all for a
    /// resize, at least one for a dig or a scroll.
    /// </summary>
    [Theory]
    [InlineData("dig")]
    [InlineData("theme")]
    [InlineData("resize")]
    [InlineData("scroll")]
    public void AChangeToWhatARoomShowsHasItsPictureMadeAfresh(string change)
    {
        game.Get<KOBCamera>().BringIntoSight(Treasury, 0);
        game.Wait(1);
        Draw(30);
        var before = Shown().ToDictionary(still => still, still => still.PicturesMade);
        Assert.NotEmpty(before);
        // Pictures can also belong to objects outside a room, so the theme case needs one that has
        // a room above it.
        var changed = before.Keys.First(still => still.Object.FindAbove<MonoRoom>() is not null);

        switch (change)
        {
            case "dig":
                // The treasury goes one room down.
                game.Wallet.Set(ResourceType.Gold, 100_000);
                game.Click("Expand");
                game.Wait(2);
                game.Get<KOBCamera>().BringIntoSight(Treasury, 0);
                game.Wait(1);
                break;
            case "theme":
                var wall = changed.Object.FindAbove<MonoRoom>()!.Parts.RoomGenerator!.Parts.Wall!;
                // Picks the first wall sprite that differs from the present one, as setting the
                // same sprite again would change nothing to draw.
                wall.Sprite = RoomThemes.Groups.Select(group => group.Config.WallSprites[0]).First(sprite => sprite != wall.Sprite);
                break;
            case "resize":
                game.Scene.Viewport.Resize(600, 1000);
                surface.Dispose();
                break;
            case "scroll":
                var camera = game.Get<KOBCamera>();
                var y = camera.Y;
                // Scrolls to the farther end, so that the camera surely moves; the assertion below
                // confirms it.
                camera.ScrollToNormalized(camera.NormalizedCamPosition > 0.5f ? 0 : 1, 0);
                game.Wait(1);
                Assert.NotEqual(y, camera.Y);
                break;
        }

        // Only the resize brings its own surface. For the other changes this is null, and Draw
        // falls back on the shared one.
        using var drawn = change == "resize" ? new RasterSurface(600, 1000) : null;
        Draw(5, drawn);
        // Only pictures noted before the change are looked at; those that came into sight since
        // are left out.
        var remade = before.Where(pair => pair.Key.PicturesMade > pair.Value).Select(pair => pair.Key).ToList();
        Assert.All(Shown(), still => Assert.True(still.IsCopied));
        switch (change)
        {
            case "theme":
                // That room only.
                Assert.Equal([changed], remade);
                break;
            case "dig":
                // The rooms moved up the window as the treasury went down.
                Assert.NotEmpty(remade);
                break;
            case "resize":
                // A new window size touches each picture noted before, so none may keep its old
                // count.
                Assert.Equal(before.Count, remade.Count);
                break;
            case "scroll":
                // The rooms that still show moved in the window.
                Assert.NotEmpty(remade);
                break;
        }
    }

    [Fact]
    public void TheSlotsOfEditModeAreDrawnOverTheRoomsThatStayAsTheyArePictured()
    {
        Draw(30);
        var before = Shown().ToDictionary(still => still, still => still.PicturesMade);
        game.Dungeon.FSMEdit();
        game.Wait(1);
        Draw(30);

        var darkened = game.Scene.Root.FindAll<MonoRoom>().Where(room => room.Parts.DarkenCanvas.Active).ToList();
        Assert.NotEmpty(darkened);
        // Edit mode darkens rooms on a separate canvas above the picture. Were the darkening part
        // of the picture, entering the mode would raise these counts.
        Assert.All(before, pair => Assert.Equal((pair.Value, true), (pair.Key.PicturesMade, pair.Key.IsCopied)));
    }

    /// <summary>
    /// Looked up afresh at each use. Single throws unless the scene holds exactly one treasury.
    /// </summary>
    private Treasury Treasury => game.Scene.Root.FindAll<Treasury>().Single();

    // The rooms' pictures that the last frame drew.
    private List<StillPicture> Shown() =>
        [.. game.Scene.Root.FindAll<StillPicture>().Where(still => still.PicturesMade > 0 && still.IsCopied)];

    /// <summary>
    /// The clock and the scene move by the same step in each frame, so what reads the clock keeps
    /// pace with what the frame is given.
    /// </summary>
    private void Draw(int frames, RasterSurface? on = null)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
            game.Scene.RunFrame(FrameClock.Step, (on ?? surface).Canvas);
        }
    }
}
