using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;

namespace Gloomcellar.Tests.Dungeon.RoomViews;

/// <summary>The walls and furniture of the rooms in sight are copied from a picture of them, made again as they change.</summary>
public sealed class RoomPictureTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(3);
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
        Draw(5);
        var shown = Shown();
        Assert.NotEmpty(shown);
        Assert.All(shown, still => Assert.Equal((1, true), (still.PicturesMade, still.IsCopied)));

        Draw(30);
        Assert.All(shown, still => Assert.Equal((1, true), (still.PicturesMade, still.IsCopied)));
    }

    [Fact]
    public void RoomsOutOfSightAreNotDrawnNorPictured()
    {
        using var deep = Staging.EmptyDungeon(14);
        deep.Scene.Viewport.Resize(540, 960);
        deep.Get<KOBCamera>().ScrollToTop(0);
        deep.Wait(1);
        for (var i = 0; i < 10; i++)
        {
            deep.Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
            deep.Scene.RunFrame(FrameClock.Step, surface.Canvas);
        }

        // The treasury deep below the top of the dungeon among them.
        var unseen = deep.Scene.Root.FindAll<MonoRoom>().Where(room => room.Model.Position.X >= 10).ToList();
        Assert.Contains(unseen, room => room is Treasury);
        Assert.All(unseen, room => Assert.Equal(0, room.Object.FindAll<StillPicture>().Single().PicturesMade));
    }

    [Theory]
    [InlineData("dig")]
    [InlineData("theme")]
    [InlineData("resize")]
    public void AChangeToWhatARoomShowsHasItsPictureMadeAfresh(string change)
    {
        game.Get<KOBCamera>().BringIntoSight(Treasury, 0);
        game.Wait(1);
        Draw(5);
        var before = Shown().ToDictionary(still => still, still => still.PicturesMade);
        Assert.NotEmpty(before);
        var changed = before.Keys.First();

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
                wall.Sprite = RoomThemes.Groups.Select(group => group.Config.WallSprites[0]).First(sprite => sprite != wall.Sprite);
                break;
            case "resize":
                game.Scene.Viewport.Resize(600, 1000);
                surface.Dispose();
                break;
        }

        using var drawn = change == "resize" ? new RasterSurface(600, 1000) : null;
        Draw(5, drawn);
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
                Assert.Equal(before.Count, remade.Count);
                break;
        }
    }

    [Fact]
    public void TheSlotsOfEditModeAreDrawnOverTheRoomsThatStayAsTheyArePictured()
    {
        Draw(5);
        var before = Shown().ToDictionary(still => still, still => still.PicturesMade);
        game.Dungeon.FSMEdit();
        game.Wait(1);
        Draw(5);

        var darkened = game.Scene.Root.FindAll<MonoRoom>().Where(room => room.Parts.DarkenCanvas.Active).ToList();
        Assert.NotEmpty(darkened);
        Assert.All(before, pair => Assert.Equal((pair.Value, true), (pair.Key.PicturesMade, pair.Key.IsCopied)));
    }

    private Treasury Treasury => game.Scene.Root.FindAll<Treasury>().Single();

    // The rooms' pictures that the last frame drew.
    private List<StillPicture> Shown() =>
        [.. game.Scene.Root.FindAll<StillPicture>().Where(still => still.PicturesMade > 0 && still.IsCopied)];

    private void Draw(int frames, RasterSurface? on = null)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(FrameClock.Step));
            game.Scene.RunFrame(FrameClock.Step, (on ?? surface).Canvas);
        }
    }
}
