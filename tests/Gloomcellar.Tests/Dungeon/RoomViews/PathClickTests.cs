/*
 * Stages heroes and bosses cell by cell and checks that the input picks them over the buttons and
 * scenery around them. Some checks ask HitTest what lies at a point, others click and read the
 * casts that the constructor's handlers collect in one list. Points are in canvas units with Y
 * growing upwards, so Top minus a little lies just inside the upper edge. They hold only for the
 * current view and figure, which is why the camera is placed first and each box is measured right
 * after staging.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Bosses;
using KOB.Heroes;

namespace Gloomcellar.Tests.Dungeon.RoomViews;

/// <summary>
/// Heroes and bosses are clicked wherever they walk: on the grass under the entrance's horn, and on the treasury's floor,
/// where they must fall before they take a treasure and whose dig button stands in the rock below.
/// </summary>
public sealed class PathClickTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 3);
    private readonly List<string> casts = [];

    /// <summary>
    /// Hero names and boss zone IDs go into the same list in the order of the casts, so a test can
    /// also see a click that reached the wrong kind of target.
    /// </summary>
    public PathClickTests()
    {
        game.Spells.OnCastOnHero += (_, hero) => casts.Add(hero.Name);
        game.Spells.OnCastOnBossHitZone += (_, _, zone) => casts.Add(zone.ID);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Asked for anew on each use rather than kept, since digging changes the rooms. It must exist,
    /// as the tests use it without a null check.
    /// </summary>
    private Treasury Treasury => game.Rooms.TreasuryInstance!;

    // The way ends at the hoard, in the fifth column: a figure there steps off with a treasure at once, past clicking.
    private const int HoardColumn = 4;

    // The first cell of the treasury on the whole path.
    private int FirstCell => Treasury.Model.Position.X * 8;

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(2400, 1400)]
    [InlineData(1080, 3240)]
    public void AHeroOnEveryCellOfTheTreasuryTakesTheClicksOnHimWhileTheDigButtonShows(int width, int height)
    {
        // The size is set before the camera moves, so that the treasury is brought into sight for
        // this viewport.
        game.Scene.Viewport.Resize(width, height);
        ShowTreasury();
        // Without the dig button on show there would be nothing to compete with the hero for the
        // click, and the test would prove little.
        Assert.True(Treasury.CanClickExpand);

        for (var column = 0; column < HoardColumn; column++)
        {
            var hero = game.StageHero(HeroClass.Knight, 1, x: FirstCell + column);
            game.Step(2);
            var box = game.Scene.Camera.CanvasRect(hero.Instance!.Object.Find<HitBox>()!.Object);

            // Anywhere on him, from his feet to his head, and not just his middle.
            foreach (var share in new[] { 0.15f, 0.5f, 0.85f })
            {
                // In a box 100 high, the shares lie 15, 50 and 85 above the feet.
                var point = new Vector2(box.Center.X, box.Bottom + (box.Height * share));
                Assert.True(game.Scene.Input.HitTest(point)?.IsWithin(hero.Instance.Object) == true,
                    $"the click at {share:0.00} of the hero on column {column} went to {game.Scene.Input.HitTest(point)?.Name}");
            }

            // Emptied for each column, so the cast checked below can come from this click alone.
            casts.Clear();
            game.Click(box.Center);
            game.Wait(0.3);
            Assert.Equal([hero.Name], casts);
            Assert.True(hero.IsDamaged, $"the hero on column {column} took no harm");
            // A hero left standing could walk on to the hoard or cover the one staged next.
            game.Heroes.RemoveAllFromDungeon();
            game.Step();
        }
    }

    [Fact]
    public void EachZoneOfABossInTheTreasuryTakesTheClicksOnIt()
    {
        ShowTreasury();
        for (var column = 0; column < HoardColumn; column++)
        {
            var boss = game.StageBoss(BossIDs.WIZARD_01, FirstCell + column);
            var view = boss.Instance!;
            game.Wait(0.8);
            casts.Clear();

            foreach (var zone in view.ZoneViews)
            {
                game.Click(game.Scene.Camera.ToCanvas(zone.Object.WorldPosition));
            }

            // One cast per zone, in order: the views have to be listed in the same order as the
            // boss's hit zones.
            Assert.Equal(boss.HitZones.Select(zone => zone.ID), casts);
            game.Bosses.RemoveAllFromDungeon();
            game.Step();
        }
    }

    [Fact]
    public void TheDigButtonStandsInTheRockBelowTheTreasuryAndStillDigs()
    {
        ShowTreasury();
        var depth = game.Save.RoomsData.Depth;
        var camera = game.Scene.Camera;
        // Single throws unless the treasury has exactly one button of that name.
        var button = camera.CanvasRect(Treasury.Object.FindAll<Button>().Single(found => found.Object.Name == "Expand").Object);
        var floor = camera.ToCanvas(Treasury.Object.WorldPosition + new Vector2(0, RoomFurniture.Floor)).Y;
        Assert.True(button.Top < floor, $"the button reaches {button.Top}, over the floor at {floor}");

        // Enough gold that the price cannot stop the dig, which then has to add one to the depth
        // read above.
        game.Wallet.Set(ResourceType.Gold, 100_000);
        game.Click("Expand");
        game.Wait(2);
        Assert.Equal(depth + 1, game.Save.RoomsData.Depth);
    }

    [Fact]
    public void FiguresOnTheSurfaceTakeTheClicksOnThemUnderTheHornWhichStillCallsElsewhere()
    {
        game.Get<KOBCamera>().ScrollToTop(0);
        game.Wait(1);
        var horn = game.Scene.Camera.CanvasRect(game.Rooms.EntranceInstance!.Object.FindAll<Button>()
            .Single(found => found.Object.Name == "Call").Object);
        // Covers the eight columns of the entrance. The points lie 4 below the upper edge of each
        // box, where the horn is most likely to get in the way.
        for (var column = 0; column < 8; column++)
        {
            var hero = game.StageHero(HeroClass.Knight, 1, x: column);
            game.Step(2);
            var box = game.Scene.Camera.CanvasRect(hero.Instance!.Object.Find<HitBox>()!.Object);
            var head = new Vector2(box.Center.X, box.Top - 4);
            Assert.True(game.Scene.Input.HitTest(head)?.IsWithin(hero.Instance.Object) == true,
                $"the click on the head of the hero on column {column} went to {game.Scene.Input.HitTest(head)?.Name}");
            game.Heroes.RemoveAllFromDungeon();
            game.Step();

            var boss = game.StageBoss(BossIDs.KNIGHT_01, column);
            var view = boss.Instance!;
            game.Wait(0.8);
            foreach (var zone in view.ZoneViews)
            {
                var top = game.Scene.Camera.CanvasRect(zone.Object);
                var point = new Vector2(top.Center.X, top.Top - 4);
                Assert.True(game.Scene.Input.HitTest(point)?.IsWithin(zone.Object) == true,
                    $"the click on the {zone.Object.Name} of the boss on column {column} went to {game.Scene.Input.HitTest(point)?.Name}");
            }

            game.Bosses.RemoveAllFromDungeon();
            game.Step();
        }

        var calls = 0;
        // Subscribed once the figures are gone: a click just inside the horn's upper edge must
        // then call exactly once.
        game.Rooms.OnCall += () => calls++;
        game.Click(new Vector2(horn.Center.X, horn.Top - 10));
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Has to run before anything is measured on the canvas, since moving the camera makes earlier
    /// rectangles stale.
    /// </summary>
    private void ShowTreasury()
    {
        game.Get<KOBCamera>().BringIntoSight(Treasury, 0);
        game.Wait(1);
    }
}
