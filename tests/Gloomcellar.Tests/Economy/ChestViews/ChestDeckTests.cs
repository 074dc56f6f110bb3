/*
 * Plays through the chest list, its popups and the queue button with decks written into the save
 * before the game starts. Deck builds such a game from Locked chests, Unlock moves a chest on by
 * writing its data, and Offer brings up the popup that sells the remaining time. The list itself
 * is opened through ChestListTests.Open. Changes made to data behind an open view show only after
 * the game has stepped, and popups get 0.6 seconds to come or go before the next check.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Chests;
using KOB.Views;

namespace Gloomcellar.Tests.Economy.ChestViews;

using Chests = KOB.Chests.Chests;

/// <summary>The screens over chests in the deck and in the queue, which the chests controller loads and prices.</summary>
public sealed class ChestDeckTests
{
    [Fact]
    public void EveryChestHasATileAndFreeSlotsAreEmptyBeforeTheVIPTile()
    {
        using var game = Deck(Locked(ChestIDs.SILVER_CHEST_ID), Locked(ChestIDs.RIGGED_CHEST_ID));
        // These points raise the two basic slots to five, so two chests leave three empty tiles.
        game.Save.VIPData.Points = 7_500;
        game.Step();
        var view = ChestListTests.Open(game);

        Assert.Equal([true, true, false, false, false], view.Tiles.Select(tile => tile.content.Active));
        Assert.Equal("VIP tile", view.content.Children[^1].Name);
        // The rigged chest has look 2, the royal one, which is why the next line looks for a royal
        // chest and not a rigged one.
        Assert.Equal([0, 2], view.Tiles.Take(2).Select(tile => tile.ChestIndex));
        Assert.True(game.Sees("Royal chest") && game.Sees("Silver chest"));
    }

    [Fact]
    public void MoreChestsThanSlotsAreAllShown()
    {
        // Without VIP points there are two slots, so the list has to follow the number of chests
        // when that is larger.
        using var game = Deck([.. Enumerable.Range(0, 5).Select(_ => Locked(ChestIDs.GOLD_CHEST_ID))]);
        Assert.Equal(5, ChestListTests.Open(game).Tiles.Count());
    }

    [Fact]
    public void ATileShowsItsTimeKeysAndActionForEachState()
    {
        using var game = Deck(Locked(ChestIDs.SILVER_CHEST_ID), Locked(ChestIDs.SILVER_CHEST_ID), Locked(ChestIDs.GOLD_CHEST_ID));
        // 1,500 points give a third slot, one for each of the three states: locked, unlocking and
        // ready.
        game.Save.VIPData.Points = 1_500;
        var deck = game.Get<Chests>().AllInDeck.ToList();
        var tiles = ChestListTests.Open(game).Tiles.ToList();
        // 3725.5 seconds are 1 hour, 2 minutes and 5.5 seconds; the fraction is cut off, giving
        // 1:02:05. The -1 below puts the end in the past, so that chest is ready to open.
        Unlock(game, deck[1], secondsLeft: 3725.5);
        Unlock(game, deck[2], secondsLeft: -1);
        game.Step();

        // A locked chest shows its whole unlocking time and the full price in keys, as no time has
        // run yet.
        Assert.Equal(("6:00:00", "10 " + Constants.KEY_ICON, "Unlock"), Texts(tiles[0]));
        Assert.False(tiles[0].animatedProgressBar.Object.Active);
        Assert.Equal("1:02:05", tiles[1].timeText.Text);
        Assert.Equal("Open now", tiles[1].unlockButtonText.Text);
        Assert.True(tiles[1].animatedProgressBar.Object.Active);
        Assert.Equal(("", "", "Open"), Texts(tiles[2]));
        // Index 1 is the gold look, so a ready gold chest shows the opened gold picture.
        Assert.Equal((ChestArt.Opened[1], ChestArt.Unlock), (tiles[2].chestImage.Sprite, tiles[2].lockImage.Sprite));
    }

    [Fact]
    public void ALockedTileStartsUnlockingWhenClicked()
    {
        using var game = Deck(Locked(ChestIDs.SILVER_CHEST_ID));
        ChestListTests.Open(game);

        game.Click("Chest action 1");
        game.Step();

        Assert.True(game.Get<Chests>().AllInDeck.Single().IsUnlocking);
        // The action of a chest that is unlocking reads "Open now", so the label proves that the
        // tile has followed the new state.
        Assert.True(game.Sees("Open now"));
    }

    [Fact]
    public void DiscardingAsksFirstAndThenRebuildsTheList()
    {
        using var game = Deck(Locked(ChestIDs.SILVER_CHEST_ID), Locked(ChestIDs.GOLD_CHEST_ID));
        var view = ChestListTests.Open(game);

        // The button names count from 1, so this is the silver chest. The first round cancels and
        // must leave both chests; the second discards.
        game.Click("Delete chest 1");
        game.Wait(0.6);
        game.Click("Cancel");
        game.Wait(0.6);
        Assert.Equal(2, game.Get<Chests>().AllInDeckCount);

        game.Click("Delete chest 1");
        game.Wait(0.6);
        game.Click("Discard");
        game.Wait(0.6);
        Assert.Equal([ChestIDs.GOLD_CHEST_ID], game.Save.ChestsData.ChestDatas.Select(chest => chest.ConfigID));
        // The gold chest moves up into the first tile and the second slot becomes empty.
        Assert.Equal([true, false], view.Tiles.Select(tile => tile.content.Active));
    }

    [Fact]
    public void TheOpenNowPopupShowsLivePricesAndGoesOnceTheChestHasUnlocked()
    {
        using var game = Deck(Locked(ChestIDs.SILVER_CHEST_ID));
        var chest = game.Get<Chests>().AllInDeck.Single();
        // 5400 seconds are a quarter of the silver chest's six hours. The popup prices that rest
        // at 6 diamonds or 3 keys, against 10 keys for the whole time.
        Unlock(game, chest, secondsLeft: 5400);
        var popup = Offer(game, chest);

        Assert.Equal(("6 <sprite name=diamonds>", "3 <sprite name=keys>"), (popup.DiamondsButtonText.Text, popup.KeysButtonText.Text));

        var (diamonds, keys) = (game.Wallet.Get(ResourceType.Diamond), game.Keys);
        // The unlocking time ends under the open popup. It has to close by itself without
        // charging, even though Offer asked for keys on dismissal.
        chest.Data.UnlockTime = game.Time.GlobalTime;
        game.Step();
        Assert.True(popup.IsClosing);
        game.Wait(0.6);
        Assert.Equal((diamonds, keys), (game.Wallet.Get(ResourceType.Diamond), game.Keys));
    }

    [Fact]
    public void CancelPaysKeysOnceHoweverOftenThePopupWasShown()
    {
        using var game = Deck(Locked(ChestIDs.SILVER_CHEST_ID));
        // Adding the difference brings the keys to exactly 25, whatever the save started with.
        game.Save.DungeonData.Keys.Add(25 - game.Keys);
        game.Wallet.Set(ResourceType.Diamond, 100);
        var chest = game.Get<Chests>().AllInDeck.Single();
        Offer(game, chest);
        // The second offer comes while the first is still showing, so it refills that popup. If
        // the refill subscribed a second payment, the sum at the end would reveal it.
        Offer(game, chest);

        // One popup, shown once for all its fillings.
        Assert.Single(game.Scene.FindAll<OpenChestWithDiamondsOrKeysPopup>());
        Assert.Single(game.LogLines, line => line.Contains("SHOW OpenChestWithDiamondsOrKeysPopup", StringComparison.Ordinal));
        game.Click("Open with keys");
        game.Wait(0.6);

        Assert.True(chest.IsUnlocked);
        // 25 keys less the price of 10 leave 15; a double payment would leave 5. The diamonds must
        // not change.
        Assert.Equal((15, 100), (game.Keys, game.Wallet.Get(ResourceType.Diamond)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EscapeAndTheCloseButtonPayNothing(bool byEscape)
    {
        using var game = Deck(Locked(ChestIDs.SILVER_CHEST_ID));
        game.Save.DungeonData.Keys.Add(25 - game.Keys);
        game.Wallet.Set(ResourceType.Diamond, 100);
        var chest = game.Get<Chests>().AllInDeck.Single();
        var popup = Offer(game, chest);
        var dismissed = false;
        // The flag shows that the popup really went through its dismissal, so the unchanged wallet
        // below isn't just the result of a click that missed.
        popup.OnDismiss += _ => dismissed = true;

        if (byEscape)
        {
            game.PressKey(Key.Escape);
        }
        else
        {
            game.Click("Close");
        }

        game.Wait(0.6);
        Assert.True(dismissed);
        Assert.False(chest.IsUnlocked || chest.IsUnlocking);
        Assert.Equal((25, 100), (game.Keys, game.Wallet.Get(ResourceType.Diamond)));
        Assert.False(game.Get<Views>().IsShowingAny);
    }

    [Fact]
    public void TheQueueButtonHidesUnderPopupsAndOffersTheRarestChestOrTheSlots()
    {
        using var game = Deck(Locked(ChestIDs.SILVER_CHEST_ID));
        var chests = game.Get<Chests>();
        var button = game.Get<ChestQueueButton>();
        // The deck has two slots and one chest, so one slot is free for the rarest of these two
        // queued chests.
        chests.ChestsQueued.AddRange([new(ChestIDs.SILVER_CHEST_ID), new(ChestIDs.ROYAL_CHEST_ID)]);
        // A quarter of the queue's time is left, hence a fill of 0.25. The comparison rounds to
        // one decimal because the wait below uses up a little of that time.
        chests.ChestsData.ClearQueueTime = game.Time.Time + chests.ChestsConfig.ClearQueueDuration / 4;
        game.Wait(0.6);
        Assert.True(button.IsVisible);
        Assert.Equal(0.25f, button.Filler.FillAmount, precision: 1);

        game.Click("Chest queue");
        game.Wait(0.6);
        Assert.False(button.IsVisible);
        var take = game.Get<TakeChestFromQueuePopup>();
        Assert.Equal(ChestArt.Royal, take.ChestImage.Sprite);
        game.Click("Take chest");
        // Taking needs about a second before the chest moves, and the popup then needs time to
        // close, so this wait is longer than the others.
        game.Wait(1.6);
        Assert.Equal(2, chests.AllInDeckCount);
        Assert.True(button.IsVisible);

        // The royal chest has filled the last slot while the silver one still waits, so the same
        // button now leads to the popup about slots.
        game.Click("Chest queue");
        game.Wait(0.6);
        Assert.NotNull(game.Scene.Find<BuyChestSlotPopup>());
    }

    [Fact]
    public void AKeyPickupRemindsOfADeckChestThatCanStartUnlocking()
    {
        using var game = Deck(Locked(ChestIDs.SILVER_CHEST_ID));
        game.Drops.Add(new(3, 0), KOB.Drops.DropType.Key, 1);
        // The drop was added last, so the last model is the key; picking it up directly avoids
        // aiming a click at it.
        game.Drops.Models[^1].Pickup();
        game.Step(2);

        Assert.NotNull(game.Scene.Find<ChestsCanBeUnlockedPopup>());
    }

    private static Driver Deck(params ChestData[] deck)
    {
        var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            save.ChestsData.ChestDatas.AddRange(deck);
        });
        game.Quieten();
        return game;
    }

    /// <summary>
    /// Picked up but with no unlocking begun, which is the state of a locked chest in the deck.
    /// </summary>
    private static ChestData Locked(string id) => new(id) { IsPickedUp = true };

    /// <summary>
    /// IsUnlocked in the data only says that unlocking has begun; UnlockTime decides the rest. With
    /// secondsLeft above zero the chest is still unlocking, and with a negative value it is ready.
    /// The open views see the change at the next step.
    /// </summary>
    private static void Unlock(Driver game, Chest chest, double secondsLeft)
    {
        chest.Data.IsUnlocked = true;
        chest.Data.UnlockTime = game.Time.GlobalTime + secondsLeft;
    }

    private static OpenChestWithDiamondsOrKeysPopup Offer(Driver game, Chest chest)
    {
        // With keysOnDismiss set, the popup's second button pays keys, while Escape and the close
        // button still pay nothing.
        game.Get<Chests>().ShowOpenWithDiamondsOrKeysPopup(chest, null, keysOnDismiss: true);
        game.Wait(0.6);
        return game.Get<OpenChestWithDiamondsOrKeysPopup>();
    }

    private static (string Time, string Keys, string Action) Texts(ChestListItemView tile) =>
        (tile.timeText.Text, tile.keysText.Text, tile.unlockButtonText.Text);
}
