/*
 * Checks the chest popups in a running game: taking from the queue, the hint that the deck is
 * full, and the three reminders. ShowTakePopup prepares the first of these with one gold chest in
 * the queue and returns the live queue, which the tests empty to steer the outcome. Taking is
 * delayed: TakeChest starts the animation and onTake follows about a second later, provided that
 * the queue still holds a chest.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Chests;
using KOB.Views;

namespace Gloomcellar.Tests.Economy.ChestViews;

using Chests = KOB.Chests.Chests;

public sealed class ChestPopupTests
{
    [Fact]
    public void ADoubleClickOnTakeTakesOnceAndThePopupClosesASecondLater()
    {
        using var game = Driver.Playing();
        var (popup, queue) = ShowTakePopup(game);
        var (takes, sounds) = (0, new List<string>());
        game.Scene.Sounds.OnPlayed += sounds.Add;
        // The handler empties the queue as well as counting, so no chest is left to offer when the
        // popup closes.
        popup.onTake += () =>
        {
            takes++;
            queue.Clear();
        };

        game.Click("Take chest");
        game.Step();
        game.Click("Take chest");
        // This direct call skips the button, so the popup itself must refuse a repeated take, not
        // only its button.
        popup.TakeChest();
        game.Wait(0.9);
        Assert.Equal(0, takes);
        Assert.True(popup.ChestImage.Object.Parent!.Scale.X < 0.5f, "the chest has sunk away");

        // Together with the 0.9 seconds above this passes the one second mark, where the single
        // take is due.
        game.Wait(0.2);
        Assert.Equal(1, takes);
        Assert.Single(sounds, "CHEST:TAKE");
        game.Wait(0.5);
        Assert.False(game.Get<Views>().IsShowingAny);
    }

    [Fact]
    public void ATakeAfterTheQueueHasEmptiedTakesNothing()
    {
        using var game = Driver.Playing();
        var (popup, queue) = ShowTakePopup(game);
        var takes = 0;
        popup.onTake += () => takes++;

        popup.TakeChest();
        // The queue empties between the click and the end of the animation, so the popup has to
        // look at it again before it raises onTake.
        queue.Clear();
        game.Wait(1.6);

        Assert.Equal(0, takes);
        Assert.False(game.Get<Views>().IsShowingAny);
    }

    [Fact]
    public void TheFullDeckPopupAddsNoSlotButLeadsToTheList()
    {
        using var game = Driver.Playing();
        var chests = game.Get<Chests>();
        game.Get<Views>().ShowPopup(BuyChestSlotPopup.Create);
        game.Wait(0.6);

        game.Click("See chests");
        game.Wait(0.6);

        Assert.Null(game.Scene.Find<BuyChestSlotPopup>());
        Assert.NotNull(game.Scene.Find<ChestView>());
        // Two is the number of slots without VIP points, so the popup has granted none.
        Assert.Equal(2, chests.Slots);
    }

    public static TheoryData<string> Reminders => ["first royal", "ready", "unlockable"];

    [Theory]
    [MemberData(nameof(Reminders))]
    public void EachReminderLeadsToTheListOnOKAndNowhereOnLater(string reminder)
    {
        using var game = Driver.Playing();
        var chests = game.Get<Chests>();
        Action show = reminder switch
        {
            "first royal" => chests.ShowFirstRoyalChestPickupPopup,
            "ready" => chests.ShowChestsAreReadyForOpeningPopup,
            _ => chests.ShowChestsCanBeUnlockedPopup,
        };

        show();
        // The repeated call must not stack a second popup, since the one Cancel below has to leave
        // nothing showing.
        show();
        game.Wait(0.6);
        game.Click("Cancel");
        game.Wait(0.6);
        Assert.False(game.Get<Views>().IsShowingAny);

        // The reminder has to come again after it was cancelled; this time its other button is
        // pressed.
        show();
        game.Wait(0.6);
        game.Click("To the chests");
        game.Wait(0.6);
        Assert.NotNull(game.Scene.Find<ChestView>());
        Assert.Single(game.Scene.FindAll<ChestView>());
    }

    // The popup opens first, so that the queue button stays hidden while the queue fills under it.
    private static (TakeChestFromQueuePopup Popup, List<ChestData> Queue) ShowTakePopup(Driver game)
    {
        var popup = game.Get<Views>().ShowPopup(TakeChestFromQueuePopup.Create);
        var chests = game.Get<Chests>();
        var queue = chests.ChestsQueued;
        // This is the controller's own list and not a copy, so a caller that clears it empties the
        // game's queue.
        queue.Add(new ChestData(ChestIDs.GOLD_CHEST_ID));

        // A queue that the player has not made lives as long as one that he has, well past the test.
        chests.ChestsData.ClearQueueTime = 1e9;
        game.Wait(0.6);
        return (popup, queue);
    }
}
