namespace KOB;

// What the side menu opens besides the shop and the spells, and the reminders of chests that wait for the player.
public sealed partial class Game
{
    private void onShowChestsView() => chests.ShowView();

    private void onShowVIPView() => vips.ShowView();

    private void onShowArtifacts() => artifacts.ShowView();

    private void onShowMissionGoals() => ShowVictoryConditionPopup(showFailed: false, okButtonText: null, isClaimVictory: false);

#pragma warning disable IDE0051 // Called after each chest pickup.
    /// <summary>After a chest pickup: reminds the player of chests that are ready to open or can start unlocking.</summary>
    private void showChestReminders() => showChestReminders(moreChestsThan: 1);
#pragma warning restore IDE0051

    /// <summary>After a key pickup: the same, as soon as the deck holds a chest.</summary>
    private void showChestRemindersAfterKeys() => showChestReminders(moreChestsThan: 0);

    // Not before the tutorial is over: it leads to the chests itself.
    private void showChestReminders(int moreChestsThan)
    {
        if (!IsTutorialComplete)
        {
            return;
        }

        if (chests.CanAnyBeOpened())
        {
            chests.ShowChestsAreReadyForOpeningPopup();
        }
        else if (chests.AllInDeckCount > moreChestsThan && !chests.IsAnyPickedUpAndUnlocking())
        {
            chests.ShowChestsCanBeUnlockedPopup();
        }
    }
}
