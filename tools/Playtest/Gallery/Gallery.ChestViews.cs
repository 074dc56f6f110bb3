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
        vips.AddPoints(20000);
        vips.ShowView();
        Shot(game, "vip-level-3");
        vips.AddPoints(1500);
        Shot(game, "vip-gliding");
    }
}
