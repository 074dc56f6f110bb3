/*
 * Schedules one notification on pause, delayed by the longest remaining time among the five
 * boosts, whose references are looked up in Awake and kept in fields.
 */
using KOB.Notifications;

namespace KOB.Ads;

/// <summary>Says when the last of the boosts that run as the game pauses will have run out.</summary>
public class AdBonusNotifications : NotificationScheduler
{
    public static readonly IReadOnlyList<string> TITLE_IDS = ["notification_ad_bonuses_expired_title"];
    public static readonly IReadOnlyList<string> DESCR_IDS = ["notification_ad_bonuses_expired_body_4"];

    private MinionRecoveryBonusTime? minionRecovery;
    private MinionXPBonusTime? minionXP;
    private SpellBonusTime? spell;
    private ResourceBonusTime? resource;
    private ChestBonusTime? chest;

    public virtual string smallIcon => Notifications.Notifications.SMALL_ICON;

    public virtual string largeIcon => Notifications.Notifications.LARGE_ICON;

    protected override void Awake()
    {
        base.Awake();
        FindBoosts();
    }

    protected override void SchedulePause()
    {
        // With 0, 600, 0, 3600 and 120 seconds left, the delay is 3600; when all are at zero,
        // nothing is sent.
        var longest = FindBoosts().Max(static boost => boost.RemainingDuration);
        if (longest > 0)
        {
            Send(AnyOf(TITLE_IDS), AnyOf(DESCR_IDS), longest, smallIcon, largeIcon);
        }
    }

    /// <summary>
    /// Fills only fields that are still null, so the call on pause reuses what Awake found. A new
    /// boost needs a field and an entry here to count.
    /// </summary>
    private BonusTime[] FindBoosts() =>
    [
        this.FindAndAssignIfNull(ref minionRecovery), this.FindAndAssignIfNull(ref minionXP), this.FindAndAssignIfNull(ref spell),
        this.FindAndAssignIfNull(ref resource), this.FindAndAssignIfNull(ref chest),
    ];
}
