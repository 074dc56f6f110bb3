/*
 * Checks a drop's view from its leap out of the ground to its flight to a counter. Lay adds a drop
 * and returns its view, most tests let it land, and then the pointer, the clock or Pickup acts on
 * it. Views are compared in world positions, while the pointer needs canvas positions, so tests
 * convert between them through the camera.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Drops;
using KOB.Views;

namespace Gloomcellar.Tests.Economy;

public sealed class DropViewTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 3);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The lower room counts its cells leftwards, 2.5 to a cell: a drop on 9 is at 7.5 and a chest
    /// on 11 at 2.5. The upper room counts rightwards, with 2 at -5 and 3 at -2.5.
    /// </summary>
    [Theory]
    [InlineData(9, 7.5f, -9.4f, -1)]
    [InlineData(2, -5, -3.9f, 1)]
    public void ADropPopsOutAndLandsOnTheFloorOfItsRoom(int x, float column, float floor, int facing)
    {
        var view = Lay(x, DropType.Gold);
        Assert.Equal(new Vector2(column, floor), view.Object.Position);
        Assert.Equal(facing, view.Object.Scale.X);
        // Checked before any step: the drop starts on the floor with an upward speed.
        Assert.True(view.Body.Velocity.Y > 0);

        game.WaitUntil(() => view.IsLanded, timeoutSeconds: 3);
        Assert.Equal(floor, view.Object.Position.Y, tolerance: 0.001);
        // The leap may carry it sideways, so only the bounds of the dungeon are checked, not the
        // column.
        Assert.InRange(MathF.Abs(view.Object.Position.X), 0, DungeonLayout.HALFSIZE);
    }

    [Fact]
    public void MovingThePointerOverADropCollectsItOnceAndNotWhileEntitiesAreLocked()
    {
        var heard = new List<string>();
        game.Scene.Sounds.OnPlayed += cue => heard.Add(cue);
        var view = Lay(10, DropType.Gold);
        game.WaitUntil(() => view.IsLanded, timeoutSeconds: 3);
        var drop = view.Model;

        game.Get<GameInput>().IsEntityInputActive = false;
        game.Hover(OnCanvas(view));
        game.Step(3);
        Assert.False(drop.IsPickedUp);

        // The pointer is not moved again: resting on the drop is enough once the lock is lifted.
        game.Get<GameInput>().IsEntityInputActive = true;
        game.Step(3);
        Assert.DoesNotContain(drop, game.Drops.Models);
        // Three steps under the pointer must still give one collecting sound.
        Assert.Single(heard, cue => cue.StartsWith("GOLD:COLLECT", StringComparison.Ordinal));
        Assert.IsAssignableFrom<ICastBlocker>(view);
    }

    [Fact]
    public void APointerPassingOverADropUnderAHeroPicksItUpWhileAClickThereStillStrikesTheHero()
    {
        var view = Lay(10, DropType.Gold);
        game.WaitUntil(() => view.IsLanded, timeoutSeconds: 3);
        // With this much health the click at the end can only wound the knight.
        var knight = game.StageHero(KOB.Heroes.HeroClass.Knight, 3, x: 10, hp: int.MaxValue / 2);
        game.Wait(0.5);
        var drop = view.Model;
        var point = game.Scene.Camera.CanvasRect(view.Picture.Object).Center;
        // Makes sure that the hero is what a click at this point would meet, so the hover has to
        // reach the drop beneath him.
        Assert.NotNull(game.Scene.Input.HitTest(point)?.FindAbove<KOB.Heroes.IInvaderView>());

        game.Hover(point);
        game.Step(3);
        Assert.True(drop.IsPickedUp);

        // Has to come before the click, to show that hovering did the hero no harm.
        Assert.False(knight.IsDamaged);
        game.Click(game.Scene.Camera.CanvasRect(knight.Instance!.Object.Find<HitBox>()!.Object).Center);
        game.Wait(0.3);
        Assert.True(knight.IsDamaged);
    }

    [Fact]
    public void AKeyBlinksFasterAndFasterInItsLastSecondsAndThenIsGone()
    {
        var view = Lay(10, DropType.Key);
        Assert.Equal(1.5f, view.Object.Scale.Y);
        Assert.False(view.BlinkState);

        // Jumps to the start of the blinking; the view catches up in the step after it.
        game.Time.AdvanceTime(view.Model.DisappearDuration - view.BlinkDuration);
        game.Step();
        Assert.True(view.BlinkState);
        Assert.Equal(0.5f, view.BlinkSpeed, tolerance: 0.05f);

        // Leaves 0.05 seconds, where the speed is close to its top of 2.5. The wait of 0.1 below
        // then passes the end.
        game.Time.AdvanceTime(view.BlinkDuration - 0.05);
        game.Step();
        Assert.Equal(2.5f, view.BlinkSpeed, tolerance: 0.05f);

        game.Wait(0.1);
        Assert.Equal(Color.Clear, view.Picture.Color);
    }

    [Fact]
    public void ACollectedDropFliesToItsCounterOrToTheTopOfTheScreen()
    {
        var animation = game.Get<DropAnimation>();
        var camera = game.Get<UICamera>();
        animation.SetTarget(DropType.Tear, new Vector2(300, 1800));
        Assert.Equal(camera.ScreenToWorld(new Vector2(300, 1800)), animation.Target(DropType.Tear));
        // Gold is given no target in this test, so it flies to a place near the top of the screen.
        Assert.True(camera.WorldToScreen(animation.Target(DropType.Gold)).Y > 1800);

        var tear = Lay(10, DropType.Tear);
        tear.Model.Pickup();
        game.Wait(0.6);
        Assert.Equal(0, Vector2.Distance(animation.Target(DropType.Tear), tear.Object.WorldPosition), tolerance: 0.01);
        Assert.False(tear.Picture.Enabled);

        var key = Lay(11, DropType.Key);
        // Taken before the pickup, because both the peak and the final size are measured against
        // it.
        var scale = key.Object.Scale;
        key.Model.Pickup();
        var largest = 0f;
        // Steps frame by frame, since the key swells to four times its size on the way and ends at
        // 0.4 of it; one long wait would miss the peak. The extra 0.1 seconds lets the flight
        // finish.
        for (var frame = 0; frame * FrameClock.Step < animation.KeyTweenDuration + 0.1; frame++)
        {
            game.Step();
            largest = MathF.Max(largest, key.Object.Scale.Y);
        }

        Assert.Equal(scale.Y * 4, largest, tolerance: 0.05);
        Assert.Equal(0, Vector2.Distance(animation.Target(DropType.Key), key.Object.WorldPosition), tolerance: 0.01);
        Assert.Equal(scale * 0.4f, key.Object.Scale);
    }

    /// <summary>
    /// Relies on Add putting the new drop last in Models and giving it a view at once, without a
    /// step.
    /// </summary>
    private MonoDrop Lay(int x, DropType type)
    {
        game.Drops.Add(new DungeonPosition(x, 0), type, amount: 5);
        return (MonoDrop)game.Drops.Instance(game.Drops.Models[^1])!;
    }

    private Vector2 OnCanvas(MonoDrop view) => game.Scene.Camera.ToCanvas(view.Picture.Object.WorldPosition);
}
