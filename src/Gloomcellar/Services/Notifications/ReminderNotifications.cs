namespace KOB.Notifications;

/// <summary>Asks the player back after two hours, half a day and two days, whatever the game holds.</summary>
public sealed class ReminderNotifications : NotificationScheduler
{
    public static readonly IReadOnlyList<string> TITLE_IDS = ["notification_come_back_reminder_title"];

    public static readonly IReadOnlyList<string> DESCR_IDS =
        ["notification_come_back_reminder_body", "notification_come_back_reminder_body_2", "notification_come_back_reminder_body_3"];

    /// <summary>Seconds from the pause.</summary>
    public static readonly IReadOnlyList<int> DELAYS = [7_200, 43_200, 172_800];

    // Each reminder draws its own texts.
    protected override void SchedulePause()
    {
        foreach (var delay in DELAYS)
        {
            Send(AnyOf(TITLE_IDS), AnyOf(DESCR_IDS), delay);
        }
    }
}
