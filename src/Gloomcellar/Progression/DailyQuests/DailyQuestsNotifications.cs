using KOB;
using KOB.Notifications;

#pragma warning disable CA1050 // The reminders are a type of the global namespace.

/// <summary>
/// The reminders of the daily quests that go out while the game is in the background: the first some hours after the day
/// ends, then one a day for five days.
/// </summary>
/// <remarks>This part works out what and when; the notifications service hands them to the system as the game pauses.</remarks>
public class DailyQuestsNotifications : NotificationScheduler
{
    public const int REMINDER_COUNT = 5;

    public static readonly IReadOnlyList<string> TITLE_IDS = ["notification_daily_quests_title"];
    public static readonly IReadOnlyList<string> DESCR_IDS = ["notification_daily_quests_body"];

    private KOB.DailyQuests.DailyQuests dailyQuests = null!;
    private GameConfig gameConfig = null!;

    public virtual string smallIcon => "ic_stat_notification_base";
    public virtual string largeIcon => "ic_notification_base";

    public static int HoursToSeconds(int hours) => hours * 3600;

    /// <summary>The five reminders for a pause now, each with its seconds from now.</summary>
    /// <remarks>One title and one body are drawn for all five.</remarks>
    public IReadOnlyList<Notifications.Notification> Schedule() =>
        Schedule(gameConfig.DailyQuestsConfig.NotificationOffset, dailyQuests.EventTimer.TimeUntilFinished,
            new RandomSource(Scene.Random.SeedFor(nameof(DailyQuestsNotifications))));

    /// <param name="secondsLeft">Of the quest day that runs.</param>
    public IReadOnlyList<Notifications.Notification> Schedule(int offset, int secondsLeft, RandomSource random)
    {
        var title = TITLE_IDS[random.Range(0, TITLE_IDS.Count)];
        var body = DESCR_IDS[random.Range(0, DESCR_IDS.Count)];
        var first = (long)offset + secondsLeft;
        return [.. Enumerable.Range(0, REMINDER_COUNT)
            .Select(day => new Notifications.Notification(ChannelID: 0, title, body, first + (long)day * KOB.DailyQuests.DailyQuests.DAY_DURATION, smallIcon, largeIcon))];
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref dailyQuests);
        this.FindAndAssignIfNull(ref gameConfig);
    }

    protected override void SchedulePause()
    {
        foreach (var reminder in Schedule())
        {
            Send(reminder);
        }
    }
}
