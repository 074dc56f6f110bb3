using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;

namespace Gloomcellar.Tests.Dungeon;

/// <summary>Where the view stands after a dig: the new treasury in sight, and as much as can be of what stood above it.</summary>
public sealed class DigCameraTests
{
    [Fact]
    public void ADigMovesTheViewOnlyAsFarAsTheNewTreasuryNeedsSoTheSurfaceStaysInSightWhileItCan()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless with { RequiredDepth = 9 }));
        game.Quieten();
        game.Wallet.Set(ResourceType.Gold, 100_000);
        var camera = game.Get<KOBCamera>();
        var window = game.Scene.Viewport.VisibleRect;
        var (sightTop, sightBottom) = (window.Top - DungeonView.TopRowsHeight, window.Bottom + DungeonView.BottomBandHeight);
        float canvasY(float worldY) => game.Scene.Camera.ToCanvas(new Vector2(0, worldY)).Y;
        var surfaceSeen = new List<bool>();
        for (var dig = 0; dig < 4; dig++)
        {
            camera.ScrollToTop(0);
            game.Step();
            game.Rooms.RequestExpand();
            game.Wait(2);

            var view = game.Rooms.TreasuryInstance!;
            var treasury = view.Object.WorldPosition.Y;
            Assert.InRange(canvasY(treasury + RoomFurniture.Floor), sightBottom + 39.5f, sightTop);

            // The dig button below it stands clear of the spell bar too, ready for the next dig.
            var button = game.Scene.Camera.CanvasRect(view.Object.FindAll<Button>()
                .Single(found => found.Object.Name == "Expand").Object);
            Assert.InRange(button.Bottom, sightBottom, sightTop);

            // A hero on the grass, from his feet to his head.
            var feet = DungeonLayout.InvaderPlace(new DungeonPosition(0, 0)).Y;
            surfaceSeen.Add(canvasY(feet + (DungeonLayout.HEIGHT / 2)) <= sightTop);
            game.Get<KOB.Views.Views>().CloseAll();
            game.Wait(1);
        }

        // The first dig leaves the surface where it was; deeper ones must give it up to show the treasury and its button.
        Assert.Equal([true, false, false, false], surfaceSeen);
    }
}
