using KOB.Notifications;

namespace KOB;

/// <summary>Says when premium time that runs out will have run out; premium for ever gives no notice.</summary>
public sealed class PremiumTimeNotifications : NotificationScheduler
{
    public static readonly IReadOnlyList<string> TITLE_IDS = ["notification_premium_time_expired_title"];

    public static readonly IReadOnlyList<string> DESCR_IDS =
        ["notification_premium_time_expired_body", "notification_premium_time_expired_body_2"];

    private PremiumTime? premiumTime;

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref premiumTime);
    }

    protected override void SchedulePause()
    {
        var premium = this.FindAndAssignIfNull(ref premiumTime);
        if (!premium.IsForever && premium.RemainingDuration > 0)
        {
            Send(AnyOf(TITLE_IDS), AnyOf(DESCR_IDS), premium.RemainingDuration);
        }
    }
}
