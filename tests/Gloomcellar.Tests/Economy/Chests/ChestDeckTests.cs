/*
 * Follows a chest from the dungeon floor into the deck or the queue, and through expiry, a restart
 * and a reload. The tests share one quiet game with two deck slots, and the constructor records
 * each OnPickup in pickedUp. Lay puts a chest in the dungeon and Stock puts one straight into the
 * deck. A picked up chest goes to a free slot if there is one and otherwise to the queue, which
 * has a single deadline for all its chests.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Chests;
using KOB.Stats;

namespace Gloomcellar.Tests.Economy.Chests;

public sealed class ChestDeckTests : IDisposable
{
    private readonly Driver game = ChestPlay.Quiet();
    private readonly List<Chest> pickedUp = [];

    public ChestDeckTests() => game.Chests.OnPickup += pickedUp.Add;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks the room up by the chest's position, so the test can see whether the room still lists
    /// the chest after it has gone.
    /// </summary>
    private Room RoomOf(Chest chest) => game.Rooms.FirstAt(chest.Position.Converted.RoomPosition)!;

    [Fact]
    public void AClickedChestFliesIntoTheDeckAndLeavesTheDungeonOnce()
    {
        var chest = game.Lay(ChestIDs.GOLD_CHEST_ID);
        game.Step();
        Assert.Contains(chest.ID, RoomOf(chest).Data.ChestIDs);

        // The place is found once, before the first click, so that the second click hits the same
        // spot even though the chest is already on its way.
        var there = game.Locate("Chest gold");
        game.Click(there);
        game.Click(there);
        game.Step(3);

        Assert.Equal([chest], pickedUp);
        Assert.Equal((true, 1), (chest.IsPickedUp, game.Save.ChestDatas.Count));
        Assert.DoesNotContain(chest.ID, RoomOf(chest).Data.ChestIDs);
        Assert.Equal(1, game.Stat(KOBStats.ChestsGained));
        Assert.Equal("ChestSlot", game.Get<ChestAnimation>().LastTarget?.Name);

        // The chest counts as picked up at once, but its view lives on until the flight has ended.
        game.Wait(game.Get<ChestAnimation>().TweenDuration + 0.1);
        Assert.Empty(game.Chests.Instances);
    }

    [Fact]
    public void TheChestThatFillsTheLastSlotFliesToTheDeckAndTheNextToTheQueue()
    {
        // This fills one of the two slots, so the next chest takes the last one and the one after
        // it finds none.
        game.Stock(ChestIDs.SILVER_CHEST_ID);
        var last = game.Lay(ChestIDs.SILVER_CHEST_ID, x: 11);
        var extra = game.Lay(ChestIDs.GOLD_CHEST_ID, x: 13);
        game.Step();

        last.TryToPickUp();
        game.Step();
        Assert.Equal("ChestSlot", game.Get<ChestAnimation>().LastTarget?.Name);

        extra.TryToPickUp();
        Assert.Equal(ChestAnimation.NoFreeSlotTargetName, game.Get<ChestAnimation>().LastTarget?.Name);
        Assert.Equal([extra.Data], game.Chests.ChestsQueued);
        Assert.Equal(2, game.Save.ChestDatas.Count);
        // A queued chest isn't in the deck yet, so it doesn't count as picked up.
        Assert.False(extra.Data.IsPickedUp);
    }

    [Fact]
    public void TheQueueLastsFromItsLatestChestAndOffersTheRarestLookFirst()
    {
        // Both slots are taken, so the chests picked up below all go to the queue.
        game.Stock(ChestIDs.SILVER_CHEST_ID);
        game.Stock(ChestIDs.SILVER_CHEST_ID);
        game.Lay("0").TryToPickUp();
        game.Lay("1").TryToPickUp();
        // The queue lasts 60 seconds. Had the first chests set the end, it would clear 10 seconds
        // after this wait; the later ones move it, so all four are still there 59 seconds on and
        // gone after 60.1.
        game.Wait(50);
        var royal = game.Lay("2");
        royal.TryToPickUp();
        // The fast royal chest looks like the royal one, and on equal looks the chest queued
        // earlier is offered.
        game.Lay(ChestIDs.FAST_ROYAL_CHEST_ID).TryToPickUp();

        Assert.Equal(royal.Data, game.Chests.GetRarestChestQueued());
        game.Wait(59);
        Assert.Equal(4, game.Chests.NumChestsQueued);
        game.Wait(1.1);
        Assert.False(game.Chests.AreChestsQueued);
        Assert.Empty(pickedUp);
    }

    [Fact]
    public void ATakenChestIsLockedInTheDeckWithNoViewAndNoPickup()
    {
        game.Save.ChestsData.ChestsQueued.AddRange([new ChestData("0"), new ChestData("1"), new ChestData("0")]);
        game.Save.ChestsData.ClearQueueTime = game.Time.Time + 60;
        game.Stock(ChestIDs.ROYAL_CHEST_ID);

        game.Chests.PutRarestChestFromQueueInFreeSlot();
        // The first call has filled the last slot, so this one must move nothing: three queued
        // chests become two, not one.
        game.Chests.PutRarestChestFromQueueInFreeSlot();
        game.Step();

        var taken = game.Chests.AllInDeck.Single(chest => chest.ConfigID == "1");
        Assert.Equal((false, false), (taken.IsUnlocking, taken.IsUnlocked));
        Assert.Equal(2, game.Chests.AllInDeckCount);
        Assert.Equal(2, game.Chests.NumChestsQueued);
        Assert.Empty(game.Chests.Instances);
        Assert.Empty(pickedUp);
    }

    [Fact]
    public void AChestClickedTooLateStaysAndVanishesWithNothingGranted()
    {
        var chest = game.Lay(ChestIDs.SILVER_CHEST_ID);
        game.Step();
        var view = Assert.Single(game.Chests.Instances);
        // The clock moves without a step, so the expired chest still lies there when the pickup is
        // tried. TryToPickUp has to check the time itself.
        game.Time.AdvanceTime(chest.DisappearDuration);
        chest.TryToPickUp();
        game.Step();

        Assert.False(chest.IsPickedUp);
        Assert.Empty(game.Save.ChestDatas);
        Assert.Empty(pickedUp);
        Assert.DoesNotContain(chest.ID, RoomOf(chest).Data.ChestIDs);
        Assert.Equal(Color.Clear, view.Picture.Color);
    }

    [Fact]
    public void ARestartKeepsTheQueuesRemainingTime()
    {
        game.Save.ChestsData.ChestsQueued.Add(new ChestData("1"));
        game.Save.ChestsData.ClearQueueTime = game.Time.Time + 25;

        game.Chests.ResetGameTimeForChestQueue();

        // The deadline becomes the 25 seconds that were left, counted from a clock at zero.
        // Keeping the old value would add the previous session's time.
        Assert.Equal(25, game.Save.ChestsData.ClearQueueTime, precision: 6);
    }

    [Fact]
    public void AReloadKeepsTheDungeonsChestsWhereTheyLieAndTheDecksInTheDeck()
    {
        var lying = game.Lay(ChestIDs.GOLD_CHEST_ID);
        game.Stock(ChestIDs.SILVER_CHEST_ID);
        game.Relaunch();

        var chests = game.Chests;
        // The chests are compared by ID, because the Chest laid before the relaunch belongs to the
        // earlier run.
        Assert.Equal([lying.ID], chests.AllInDungeon.Select(chest => chest.ID));
        Assert.Single(chests.AllInDeck);
        Assert.Single(chests.Instances);
    }

    [Fact]
    public void TheLootSaveStartsWithAChestOfEachPlaceAndSomethingToPayWith()
    {
        using var loot = new Driver(new DriverOptions { Save = LootSave.Create });
        loot.WaitWhileLoading();
        var chests = loot.Chests;

        Assert.True(Assert.Single(chests.AllInDeck).IsUnlocked);
        Assert.Equal([LootSave.LyingAt, LootSave.SilverLyingAt], chests.AllInDungeon.Select(chest => chest.Position));
        Assert.Equal(2, chests.Instances.Count());
        Assert.Equal(ChestIDs.SILVER_CHEST_ID, chests.GetRarestChestQueued()?.ConfigID);
        Assert.Equal((LootSave.Keys, LootSave.Diamonds), (loot.Keys, loot.Wallet.Get(ResourceType.Diamond)));
        Assert.Equal("""{"deck":["2 unlocked"],"queue":["0"],"dungeon":["1","0"]}""", loot.State()["chests"]!.ToJsonString());
    }
}
