/*
 * Schedules a notification for the end of a running boost when the game pauses. The generic base
 * finds the scene's boost of type T, reads its remaining seconds in SchedulePause and passes them
 * to Send with the texts and icons. The sealed subclasses differ only in the boost they watch and
 * the title and body they supply.
 */
using KOB.Notifications;

namespace KOB;

/// <summary>Says when a boost that runs as the game pauses will have run out.</summary>
/// <typeparam name="T">The boost of the scene that it watches.</typeparam>
public abstract class BonusTimeNotifications<T> : NotificationScheduler where T : BonusTime
{
    /// <summary>
    /// Looked up in Awake, and again at a pause if it is still null.
    /// </summary>
    private T? bonusTime;

    public virtual string smallIcon => Notifications.Notifications.SMALL_ICON;

    public virtual string largeIcon => Notifications.Notifications.LARGE_ICON;

    public abstract string title { get; }

    public abstract string body { get; }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref bonusTime);
    }

    protected override void SchedulePause()
    {
        var remaining = this.FindAndAssignIfNull(ref bonusTime).RemainingDuration;
        // A boost with no time left sends nothing, as its end is not ahead; with 90 seconds left,
        // Send gets 90.
        if (remaining > 0)
        {
            Send(title, body, remaining, smallIcon, largeIcon);
        }
    }
}

public sealed class ResourceBonusNotifications : BonusTimeNotifications<ResourceBonusTime>
{
    public override string title => "notification_resource_bonus_expired_title";

    public override string body => "notification_resource_bonus_expired_body";
}

public sealed class MinionRecoveryBonusNotifications : BonusTimeNotifications<MinionRecoveryBonusTime>
{
    public override string title => "notification_minion_bonus_expired_title";

    public override string body => "notification_minion_bonus_expired_body";
}

public sealed class MinionXPBonusNotifications : BonusTimeNotifications<MinionXPBonusTime>
{
    public override string title => "notification_minion_xp_bonus_expired_title";

    public override string body => "notification_minion_xp_bonus_expired_body";
}

public sealed class ChestBonusNotifications : BonusTimeNotifications<ChestBonusTime>
{
    public override string title => "notification_chest_bonus_expired_title";

    public override string body => "notification_chest_bonus_expired_body";
}
