/*
 * Counts chests gained and opened, and lets the rigging handle a pickup before the player is
 * reminded.
 */
using KOB.Chests;
using KOB.Stats;

namespace KOB;

// What the chests set off.
public sealed partial class Game
{
    private void onChestPickup(Chest chest)
    {
        statTracker.Track(KOBStats.ChestsGained);
        rigging.HandleChestPickup(chest);
        // A lone chest that cannot be opened yet brings no reminder.
        showChestReminders();
    }

    private void onChestOpened(Chest chest)
    {
        statTracker.Track(KOBStats.ChestsOpened);
        Log.Info(FormattableString.Invariant($"Chests Opened: {statTracker.GetValue(KOBStats.ChestsOpened)}"));
    }
}
