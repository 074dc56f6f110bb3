/*
 * Checks which chests get a notification when the game is paused: of five chests set up in
 * different conditions, two in the deck with time still to run are announced.
 */
using Gloomcellar.Tests.Core.Hub;
using KOB.Chests;
using static Gloomcellar.Tests.Services.Notifications.NotificationPlay;

namespace Gloomcellar.Tests.Economy.Chests;

public sealed class ChestUnlockedNotificationsTests
{
    [Fact]
    public void OnlyTheDecksChestsThatAreUnlockingAreAnnounced()
    {
        using var game = ChestPlay.Quiet();
        var now = game.Time.GlobalTime;
        Unlocking(game.Stock(ChestIDs.SILVER_CHEST_ID), now + 1_200);
        Unlocking(game.Stock(ChestIDs.GOLD_CHEST_ID), now + 5_400);
        // Its time is already over, so there is nothing left to announce.
        Unlocking(game.Stock(ChestIDs.ROYAL_CHEST_ID), now - 1);
        game.Stock(ChestIDs.SILVER_CHEST_ID);

        // Lying on the ground, it is lost in an absence whatever its record says.
        Unlocking(game.Lay(ChestIDs.GOLD_CHEST_ID), now + 600);

        // Notifications with other titles are left out of the comparison.
        var seen = game.PauseAndLook().Where(notification => notification.Title == game.Text("notification_chest_unlocked_title")).ToList();

        // Laying and stocking chests moves the clock on, so each delay is shortened by the time
        // passed since now was read.
        AssertSame(
            game.Expect(
                ("notification_chest_unlocked_title", "notification_chest_unlocked_body_4", 1_200 - (game.Time.GlobalTime - now)),
                ("notification_chest_unlocked_title", "notification_chest_unlocked_body_4", 5_400 - (game.Time.GlobalTime - now))),
            seen);
    }

    private static void Unlocking(Chest chest, double until) => (chest.Data.IsUnlocked, chest.Data.UnlockTime) = (true, until);
}
