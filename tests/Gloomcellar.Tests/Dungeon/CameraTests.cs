/*
 * Drives the dungeon's camera inside a running game and checks its bounds, scrolling, saved place,
 * input and shake. Several tests hand KOBCamera a made-up dungeon through Constrain, so that the
 * bounds do not hang on the rooms in the save. Scrolls and input take effect as frames run, so a
 * Step or Wait comes between an action and its check. World y grows upwards, and a normalized
 * position of 0 means UpperYBound and 1 means LowerYBound.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;

namespace Gloomcellar.Tests.Dungeon;

public sealed class CameraTests
{
    // The entrance's sky above room 0, and eight rooms below it: far taller than the view.
    private static readonly Rect TallDungeon = new(-11.25f, -64, 22.5f, 72);

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    [InlineData(900, 1920)]
    public void AtEitherEndTheRoomsStandClearOfTheHudInAnyWindow(int width, int height)
    {
        using var game = Driver.Playing();
        game.Scene.Viewport.Resize(width, height);
        var camera = game.Get<KOBCamera>();
        camera.Constrain(TallDungeon);

        // A duration of 0 jumps there, so one frame is enough.
        camera.ScrollToTop(0);
        game.Step();
        var window = game.Scene.Viewport.VisibleRect;
        var entranceCeiling = game.Scene.Camera.ToCanvas(new Vector2(0, 0.4f)).Y;
        var skyTop = game.Scene.Camera.ToCanvas(new Vector2(0, TallDungeon.Top)).Y;
        // World points are first turned into canvas units, because the HUD's bands are measured in
        // those.
        Assert.InRange(entranceCeiling, window.Bottom + DungeonView.BottomBandHeight, window.Top - DungeonView.TopRowsHeight);
        Assert.True(skyTop > window.Top - camera.ReservedTop, "the sky reaches up under the counters");

        camera.ScrollToBottom(0);
        game.Step();
        var lowestFloor = game.Scene.Camera.ToCanvas(new Vector2(0, TallDungeon.Bottom)).Y;
        // The window's centre as the upper limit catches a view that scrolls too far past the last
        // room.
        Assert.InRange(lowestFloor, window.Bottom + DungeonView.BottomBandHeight, window.Center.Y);
    }

    [Fact]
    public void ANarrowWindowTightensTheBoundsAtOnce()
    {
        using var game = Driver.Playing();
        var camera = game.Get<KOBCamera>();
        camera.Constrain(TallDungeon);
        // Copied before the resize, since the properties change with the window.
        var wide = (camera.UpperYBound, camera.LowerYBound);

        game.Scene.Viewport.Resize(900, 1920);
        game.Step();
        // Constrain is not called again, so the camera must work out the new bounds from the
        // window itself. The same single frame must also leave Y inside them.
        Assert.True(camera.UpperYBound < wide.UpperYBound && camera.LowerYBound > wide.LowerYBound);
        Assert.InRange(camera.Y, camera.LowerYBound, camera.UpperYBound);
    }

    [Fact]
    public void ADungeonShorterThanTheViewScrollsBetweenItsCrossedBounds()
    {
        using var game = Driver.Playing();
        var camera = game.Get<KOBCamera>();
        // This dungeon is shorter than the view, so the lower bound comes out above the upper one.
        // Scrolling still runs from UpperYBound at 0 to LowerYBound at 1, so code that limits Y
        // must not take LowerYBound for the smaller number.
        camera.Constrain(new Rect(-11.25f, -6, 22.5f, 10));
        Assert.True(camera.LowerYBound > camera.UpperYBound);

        camera.ScrollToNormalized(0.5f, 0.2f);
        game.Wait(0.3);
        Assert.Equal(float.Lerp(camera.UpperYBound, camera.LowerYBound, 0.5f), camera.Y, 3);
        Assert.Equal(0.5f, game.Save.ViewData.NormalizedCamPosition, 3);

        // A position beyond 1 is cut to 1, which is the lower bound.
        camera.ScrollToNormalized(7, 0);
        game.Step();
        Assert.Equal((camera.LowerYBound, 1f), (camera.Y, game.Save.ViewData.NormalizedCamPosition));
        game.Drag(new Vector2(540, 900), new Vector2(540, 1300));
        game.Wheel(-3);
        game.Wait(0.5);
        Assert.InRange(game.Save.ViewData.NormalizedCamPosition, 0, 1);
    }

    [Fact]
    public void PlayBeginsAtTheTopAndTheViewSavesItsPlaceEveryFrame()
    {
        // The save asks for the bottom, yet play starts at the top and overwrites the saved place
        // with 0.
        using var game = Driver.Playing(save => save.ViewData.NormalizedCamPosition = 1);
        var camera = game.Get<KOBCamera>();
        game.Wait(0.3);
        Assert.Equal(0, game.Save.ViewData.NormalizedCamPosition);

        camera.Constrain(TallDungeon);
        camera.ScrollToNormalized(1, 0.3f);
        // Half of the 0.3-second scroll. The wide range leaves the easing open, and the next wait
        // brings the total to 0.35 seconds, past the end.
        game.Wait(0.15);
        Assert.InRange(game.Save.ViewData.NormalizedCamPosition, 0.05f, 0.95f);
        game.Wait(0.2);
        Assert.Equal(1, game.Save.ViewData.NormalizedCamPosition);
    }

    [Fact]
    public void TheRoomUnderTheMiddleOfTheViewIsTheCenterRoom()
    {
        using var game = Driver.Playing(save => Fortress.Build(save, depth: 8, upgrades: 0));
        var camera = game.Get<KOBCamera>();
        var rooms = game.Get<Rooms>();
        var fourth = rooms.Instance(rooms.Models[4])!;

        camera.ScrollTo(fourth, 0.3f);
        game.Wait(0.4);
        Assert.Same(fourth, camera.CenterRoom);

        // Between two rooms, where a ladder leads down.
        camera.Object.Position = new Vector2(0, -1.8f - 4 * 5.5f - 2.75f);
        // The position just set is -1.8 - 4 × 5.5 - 2.75 = -26.55, half of the 5.5 step between
        // rooms below room 4, so neither neighbour counts as the centre.
        game.Step();
        Assert.Null(camera.CenterRoom);
    }

    [Fact]
    public void DraggingTheDungeonScrollsItButDraggingTheHudOrALockedViewDoesNot()
    {
        using var game = Driver.Playing();
        var camera = game.Get<KOBCamera>();
        camera.Constrain(TallDungeon);
        game.Step();
        var top = camera.Y;

        // The pointer moves up by 400 canvas units and pulls the dungeon along, so the camera goes
        // down by 400 divided by the zoom, give or take a tenth.
        game.Drag(new Vector2(400, 700), new Vector2(400, 1100));
        var dragged = top - camera.Y;
        Assert.InRange(dragged, 400 / game.Scene.Camera.Zoom * 0.9f, 400 / game.Scene.Camera.Zoom * 1.1f);
        // The wait must also outlast the glide, or the camera would still be moving when its place
        // is compared below.
        game.Wait(3);
        Assert.True(top - camera.Y > dragged, "it glides on after the release");

        // The click goes beside the undug rooms' bubbles, which would open a popup that takes the wheel.
        var before = camera.Y;
        var bare = new Vector2(150, 1000);
        game.Drag(new Vector2(540, 40), new Vector2(540, 440));
        // Proves that no button lies under the click, so the click can open nothing that would
        // take the wheel later.
        Assert.Null(game.Scene.Input.HitTest(bare));
        game.Click(bare);
        game.Wait(0.5);
        Assert.Equal(before, camera.Y);

        game.Wheel(2);
        game.Wait(0.5);
        Assert.True(camera.Y > before, "the wheel scrolls up");

        camera.ActivateTouchControls(false);
        // Taken again because the wheel has just moved the camera. The half second before it lets
        // that scroll settle.
        before = camera.Y;
        game.Drag(new Vector2(400, 700), new Vector2(400, 1100));
        game.Wheel(-2);
        game.Wait(0.5);
        Assert.Equal(before, camera.Y);
    }

    [Fact]
    public void AShakeFollowsItsCurveFromTheLatestCallAndKeepsOutOfTheBounds()
    {
        using var game = Driver.Playing();
        var shaker = game.Get<CameraShaker>();
        var camera = game.Get<KOBCamera>();
        camera.Constrain(TallDungeon);
        var (low, high) = shaker.ShakeMargin;

        shaker.ShakeCamera();
        game.Wait(0.1);
        // A second call restarts the curve. Three frames later it is therefore read at 3 steps,
        // not at 0.1 seconds plus 3 steps.
        shaker.ShakeCamera();
        game.Step(3);
        var expected = shaker.shakeCurve.Evaluate(3 * FrameClock.Step);
        // The shake is added to the scene's camera alone; camera.Y stays the unshaken place, to
        // which the view returns when the curve ends.
        Assert.Equal(camera.Y + expected, game.Scene.Camera.Position.Y, 3);
        game.Wait(1);
        Assert.Equal(camera.Y, game.Scene.Camera.Position.Y, 3);
        // The margin must leave room on both sides, below zero and above it.
        Assert.True(high > 0 && low < 0);
    }
}
