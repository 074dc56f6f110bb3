/*
 * Pictures the chest popups, the chest deck and the VIP screen. TourChestViews opens one popup
 * after another in a game without chests in its deck, closing them all in between so that none
 * shows behind the next. TourChestDeck runs a second game from a save with chests in it, and is
 * called while the first game is still open.
 */
using KOB.Chests;
using KOB.Views;
using KOB.VIP;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The chest list, with chests in each state and with empty slots, its popups, and the VIP screen.</summary>
    private void TourChestViews()
    {
        using var game = Driver.Playing(save => save.DungeonData.Keys.Add(7), options);
        var chests = game.Get<Chests>();
        var views = game.Get<Views>();

        chests.ShowView();
        Shot(game, "chests-empty");
        views.CloseAll();

        views.ShowPopup(DeleteChestConfirmationPopup.Create);
        Shot(game, "chests-delete");
        views.CloseAll();

        // ShowPopup returns the popup, so the chest's picture is set right after it opens and
        // before the shot.
        views.ShowPopup(TakeChestFromQueuePopup.Create).SetChestImageSprite(ChestArt.Closed[1]);
        Shot(game, "chests-take-from-queue");
        views.CloseAll();

        views.ShowPopup(BuyChestSlotPopup.Create).SetChestImageSprite(ChestArt.Closed[2]);
        Shot(game, "chests-no-free-slot");
        views.CloseAll();

        chests.ShowFirstRoyalChestPickupPopup();
        Shot(game, "chests-first-royal");
        views.CloseAll();

        chests.ShowChestsAreReadyForOpeningPopup();
        Shot(game, "chests-ready");
        views.CloseAll();

        chests.ShowChestsCanBeUnlockedPopup();
        Shot(game, "chests-unlockable");
        views.CloseAll();
        game.Wait(SettlingTime);

        var vips = game.Get<VIPs>();
        TourChestDeck();
        vips.AddPoints(20000);
        vips.ShowView();
        Shot(game, "vip-level-3");
        // These points arrive while the VIP screen is open, so the picture shows it reacting to a
        // gain instead of opening with the new total.
        vips.AddPoints(1500);
        Shot(game, "vip-gliding");
    }

    /// <summary>A deck with a chest in each state, the offer to open one at once, and the queue beside the HUD's button.</summary>
    private void TourChestDeck()
    {
        using var game = Driver.Playing(save =>
        {
            save.VIPData.Points = 7_500;
            save.DungeonData.Keys.Add(23);
            // The chests differ by their flags: silver and boss are only picked up, gold is
            // unlocking, and rigged is unlocked with its time left at the default of 0. Gold's
            // time is endless for now, so it cannot run out while the game starts.
            save.ChestsData.ChestDatas.AddRange([
                new(ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true },
                new(ChestIDs.GOLD_CHEST_ID) { IsPickedUp = true, IsUnlocked = true, UnlockTime = double.MaxValue },
                new(ChestIDs.RIGGED_CHEST_ID) { IsPickedUp = true, IsUnlocked = true },
                new(ChestIDs.BOSS_CHEST_ID) { IsPickedUp = true },
            ]);
        }, options);
        var chests = game.Get<Chests>();
        // Single demands exactly one gold chest in the deck and throws otherwise.
        var gold = chests.AllInDeck.Single(chest => chest.ConfigID == ChestIDs.GOLD_CHEST_ID);
        // The real end can be set only now that the game's clock can be read. It lies 3725 seconds
        // ahead, which is 1 hour, 2 minutes and 5 seconds.
        gold.Data.UnlockTime = game.Get<KOB.Time.GameTime>().GlobalTime + 3725;

        chests.ShowView();
        Shot(game, "chests-deck");

        chests.UnlockInstantly(gold);
        Shot(game, "chests-open-now");
        game.Get<Views>().CloseAll();

        chests.ChestsQueued.AddRange([new(ChestIDs.SILVER_CHEST_ID), new(ChestIDs.ROYAL_CHEST_ID)]);
        // Leaves 60 percent of the queue's duration to run, so a duration of 100 would have 60
        // left. This is measured on Time, while the unlocking above goes by GlobalTime.
        chests.ChestsData.ClearQueueTime = game.Get<KOB.Time.GameTime>().Time + chests.ChestsConfig.ClearQueueDuration * 0.6;
        Shot(game, "chests-queue-in-hud");
    }
}
