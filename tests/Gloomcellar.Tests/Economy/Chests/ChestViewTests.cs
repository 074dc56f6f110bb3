/*
 * Checks the chest as it appears in the dungeon: where it stands, how it blinks before it
 * vanishes, that it can be clicked, and what an absence does to it. Chests are laid through
 * ChestPlay and their views fetched by ViewOf; the absence test boots a game of its own.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Chests;
using KOB.Drops;

namespace Gloomcellar.Tests.Economy.Chests;

public sealed class ChestViewTests : IDisposable
{
    private readonly Driver game = ChestPlay.Quiet();

    public void Dispose() => game.Dispose();

    private MonoChest ViewOf(Chest chest) => game.Chests.Instance(chest)!;

    /// <summary>
    /// Cell 11 lies in the lower room, where a chest is mirrored by a scale of -1; cell 3 lies in
    /// the upper one.
    /// </summary>
    [Theory]
    [InlineData(11, 2.5f, -9.4f, -1)]
    [InlineData(3, -2.5f, -3.9f, 1)]
    public void AChestStandsOnItsColumnAndFacesTheWayOfItsRoom(int x, float expectedX, float expectedY, float facing)
    {
        var view = ViewOf(game.Lay(ChestIDs.SILVER_CHEST_ID, x));

        Assert.Equal(expectedX, view.Object.Position.X, precision: 4);
        Assert.Equal(expectedY, view.Object.Position.Y, precision: 4);
        Assert.Equal(facing, view.Object.Scale.X);
    }

    [Fact]
    public void ItBlinksFasterInItsLastSecondsAndNoLongerOnceClicked()
    {
        var chest = game.Lay(ChestIDs.SILVER_CHEST_ID);
        var view = ViewOf(chest);
        // Blinking starts with 5 seconds left: at 5.02 it is still off, and the next 0.05 take it
        // to 4.97.
        game.Wait(chest.RemainingDisappearDuration - 5.02);
        Assert.False(view.BlinkState);

        game.Wait(0.05);
        Assert.True(view.BlinkState);
        Assert.Equal(0.5f, view.BlinkSpeed, precision: 1);

        game.Wait(chest.RemainingDisappearDuration - 2);
        // Fits a steady rise from 0.5 to 2.5 over the 5 seconds: with 2 left, 0.5 + 2 * 3/5 = 1.7.
        Assert.Equal(1.7f, view.BlinkSpeed, precision: 1);

        chest.TryToPickUp();
        game.Step();
        // Read after the step in which the view learns of the click; from then on the speed has to
        // stand still.
        var speed = view.BlinkSpeed;
        game.Wait(0.5);
        Assert.Equal(speed, view.BlinkSpeed);
    }

    [Fact]
    public void AClickOnAChestWithCoinsLyingOnItPicksUpTheChest()
    {
        var chest = game.Lay(ChestIDs.SILVER_CHEST_ID);
        var view = ViewOf(chest);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Get<Drops>().Add(new DungeonPosition(12, 0), DropType.Gold, amount: 5);
        }

        game.Wait(2);
        var coins = game.Scene.FindAll<MonoDrop>();
        foreach (var coin in coins)
        {
            // Puts the coins right over the chest, wherever they came to rest.
            coin.Object.Position = view.Object.Position;
        }

        game.Step();
        var onCanvas = game.Scene.Camera.CanvasRect(view.Object.Children[^1]).Center;
        // Makes sure that the click really goes through every coin; otherwise the test would pass
        // without trying anything.
        Assert.All(coins, coin => Assert.True(game.Scene.Camera.CanvasRect(coin.Object.Children[^1]).Contains(onCanvas)));

        game.Click(onCanvas);
        game.Step(2);

        Assert.True(chest.IsPickedUp);
    }

    [Fact]
    public void ChestsLyingInTheDungeonAreLostWhileThePlayerIsAway()
    {
        using var away = Driver.Playing(save => save.Fortify(Playing.Endless));
        away.Lay(ChestIDs.BOSS_CHEST_ID);
        away.Save.ChestsData.ChestsQueued.Add(new ChestData(ChestIDs.GOLD_CHEST_ID));
        // Due 60 seconds into an absence of 600, so the queued chest gets its turn while the
        // player is away.
        away.Save.ChestsData.ClearQueueTime = away.Time.Time + 60;
        var deck = away.Stock(ChestIDs.SILVER_CHEST_ID);
        // Covers a chest that falls during the absence, besides the one that lay there before it.
        away.IdleTime.OnSimStarted += () => away.Lay(ChestIDs.ROYAL_CHEST_ID);

        away.Away(600);
        away.Step(2);

        // Shows that the absence was really played through, so the chests did not stay out for
        // want of time.
        Assert.InRange(away.Time.Time, 600, 700);
        Assert.Equal([deck.ID], away.Save.ChestDatas.Select(chest => chest.ID));
        Assert.Empty(away.Chests.ChestsQueued);
        Assert.DoesNotContain(away.Chests.Instances, view => view.Model.IsDisappearing);
    }
}
