using KOB;
using KOB.Notifications;
using KOB.Time;

#pragma warning disable CA1050 // The reminders are a type of the global namespace.

/// <summary>
/// The two reminders of the weekly event that go out as the game goes to the background: some hours after each of the
/// next two event starts.
/// </summary>
public sealed class WeeklyQuestsNotifications : NotificationScheduler
{
    public static readonly IReadOnlyList<string> TITLE_IDS = ["notification_weekly_quests_title"];
    public static readonly IReadOnlyList<string> DESCR_IDS = ["notification_weekly_quests_body"];

    public const string smallIcon = "ic_stat_notification_base";
    public const string largeIcon = "ic_notification_base";

    private WeeklyQuest weeklyQuest = null!;
    private GameTime gameTime = null!;
    private GameConfig gameConfig = null!;

    /// <summary>What a pause schedules, one title and body for both.</summary>
    public IReadOnlyList<Notifications.Notification> RemindersOnPause()
    {
        var offset = gameConfig.ConfigData.WeeklyQuestsConfig.NotificationOffset;
        var title = TITLE_IDS[Scene.VisualRandom.Range(0, TITLE_IDS.Count)];
        var body = DESCR_IDS[Scene.VisualRandom.Range(0, DESCR_IDS.Count)];
        var now = gameTime.GlobalTime;
        return [.. weeklyQuest.FindNextEventStartTimestamps(2)
            .Select(start => new Notifications.Notification(ChannelID: 0, title, body, start + offset - now, smallIcon, largeIcon))];
    }

    protected override void Awake()
    {
        base.Awake();
        weeklyQuest = Object.Require<WeeklyQuest>();
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref gameConfig);
    }

    protected override void SchedulePause()
    {
        foreach (var reminder in RemindersOnPause())
        {
            Send(reminder);
        }
    }
}
