using KOB.Notifications;

namespace KOB.Chests;

/// <summary>Says when each chest of the deck that is unlocking as the game pauses will be ready to open.</summary>
public sealed class ChestUnlockedNotifications : NotificationScheduler
{
    public static readonly IReadOnlyList<string> TITLE_IDS = ["notification_chest_unlocked_title"];
    public static readonly IReadOnlyList<string> DESCR_IDS = ["notification_chest_unlocked_body_4"];

    private Chests? chests;

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref chests);
    }

    // A chest on the ground is lost in an absence; only the deck's count.
    protected override void SchedulePause()
    {
        foreach (var chest in this.FindAndAssignIfNull(ref chests).Models)
        {
            if (chest.IsPickedUp && chest.IsUnlocking)
            {
                Send(AnyOf(TITLE_IDS), AnyOf(DESCR_IDS), chest.RemainingUnlockDuration);
            }
        }
    }
}
