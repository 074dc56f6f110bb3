namespace KOB;

public sealed partial class Game
{
#pragma warning disable CA1822, IDE0051 // Its callers come with the loot.
    /// <summary>After a chest pickup: reminds the player of chests that are ready to open or can start unlocking.</summary>
    private void showChestReminders()
    {
    }
#pragma warning restore CA1822, IDE0051
}
