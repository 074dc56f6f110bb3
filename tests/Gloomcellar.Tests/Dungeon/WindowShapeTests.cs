using Gloomcellar.Playtest;
using KOB;
using KOB.Kit;

namespace Gloomcellar.Tests.Dungeon;

/// <summary>The scene reaches every edge of any window from 1:3 to 21:9, and the window stops shrinking where text would not read.</summary>
public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(640, 1920, 2)]
    [InlineData(640, 1920, 8)]
    [InlineData(1080, 1920, 8)]
    [InlineData(1920, 1080, 2)]
    [InlineData(2520, 1080, 8)]
    [InlineData(386, 686, 8)]
    public void TheBackdropAndTheHudsBandsCoverTheWholeWindowAtTheTopAndTheFootOfTheDungeon(int width, int height, int depth)
    {
        using var game = Staging.EmptyDungeon(depth);
        game.Scene.Viewport.Resize(width, height);
        var camera = game.Get<KOBCamera>();
        var backdrop = game.Get<DungeonBackdrop>().Object;
        var hud = game.Get<DungeonView>().Object;
        foreach (var end in new[] { 0f, 1f })
        {
            camera.ScrollToNormalized(end);
            game.Step();
            var window = game.Scene.Viewport.VisibleRect;
            var (night, sky, earth) = (Seen("Night"), Seen("Sky"), Seen("Earth"));

            // Each layer spans the window, and each reaches into the next, so no strip between them shows the bare camera.
            foreach (var layer in new[] { night, sky, earth })
            {
                Assert.True(layer.Left <= window.Left && layer.Right >= window.Right, $"{layer} spans {window} at {end}");
            }

            Assert.True(night.Top >= window.Top && night.Bottom <= sky.Top + 0.5f && sky.Bottom <= earth.Top + 0.5f && earth.Bottom <= window.Bottom,
                $"night {night}, sky {sky} and earth {earth} cover {window} at {end}");

            var (band, shelf) = (Find(hud, "Bottom band"), Find(hud, "Counter shelf"));
            Assert.True(band.Left <= window.Left && band.Right >= window.Right && band.Bottom <= window.Bottom, $"{band} in {window}");
            Assert.True(shelf.Left <= window.Left && shelf.Right >= window.Right && shelf.Top >= window.Top, $"{shelf} in {window}");
        }

        Rect Seen(string name) => Find(backdrop, name);

        Rect Find(SceneObject under, string name) =>
            game.Scene.Camera.CanvasRect(under.Children.Concat(under.Children.SelectMany(child => child.Children))
                .Single(child => child.Name == name));
    }

    [Fact]
    public void TheSmallestWindowDrawsEveryTextLargeEnoughToReadAndNoSmallerWindowWould()
    {
        var (width, height) = Theme.SmallestWindow;
        using var game = Staging.EmptyDungeon(5);
        game.Click("Menu");
        game.Wait(0.5);
        game.Scene.Viewport.Resize(width, height);
        game.Step();

        var viewport = game.Scene.Viewport;
        var smallest = game.Scene.InPlainSight<Label>().Where(label => label.Object.FindAbove<ScreenCanvas>() is not null)
            .Min(label => label.ShownSize);
        Assert.True(smallest * viewport.Scale >= Theme.SmallestTextOnScreen - 0.01f, $"{smallest} canvas units at {viewport.Scale}");

        foreach (var (narrower, shorter) in new[] { (width - 1, height), (width, height - 1) })
        {
            viewport.Resize(narrower, shorter);
            Assert.True(Theme.SmallestText * viewport.Scale < Theme.SmallestTextOnScreen, $"{narrower}x{shorter} would do");
        }
    }

    // A window dragged to another shape shows all that it showed before, or a part of it: the top with the sky, the
    // bottom or the rooms between stay in sight. Back in its first shape, it shows what it showed at first.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void AWindowOfAnotherShapeKeepsTheRoomsInSightAndBackInItsFirstShowsWhatItShowed(float share)
    {
        using var game = Staging.EmptyDungeon(8);
        var camera = game.Get<KOBCamera>();
        camera.ScrollToNormalized(share);
        game.Step();
        var (first, firstY) = (Sight(game), camera.Y);

        foreach (var (width, height) in new[] { (640, 1920), (1080, 1920), (2520, 1080), (640, 1920), (386, 686), (1080, 1920) })
        {
            game.Scene.Viewport.Resize(width, height);
            game.Step();
            var seen = Sight(game);
            Assert.True(
                (seen.Low <= first.Low + 0.01f && seen.High >= first.High - 0.01f) ||
                (seen.Low >= first.Low - 0.01f && seen.High <= first.High + 0.01f),
                $"{width}x{height} shows {seen} of {first}");
        }

        Assert.Equal(firstY, camera.Y, 3);
    }

    // World heights between the HUD's top rows and its bottom band.
    private static (float Low, float High) Sight(Driver game)
    {
        var window = game.Scene.Viewport.VisibleRect;
        var camera = game.Scene.Camera;
        return (camera.ToWorld(new Vector2(0, window.Bottom + DungeonView.BottomBandHeight)).Y,
            camera.ToWorld(new Vector2(0, window.Top - DungeonView.TopRowsHeight)).Y);
    }
}
