namespace KOB.Notifications;

/// <summary>
/// The notifications of a machine that shows none of its own: it keeps what is scheduled, in order, until it is cancelled.
/// </summary>
public sealed class StandInNotifications : ILocalNotifications
{
    private readonly List<LocalNotification> scheduled = [];

    public IReadOnlyList<Notifications.Channel> Channels { get; private set; } = [];

    /// <summary>What waits to be shown, in the order that it was scheduled.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void Initialize(IReadOnlyList<Notifications.Channel> channels) => Channels = channels;

    public LocalNotification CreateNotification() => new();

    public PendingNotification Schedule(LocalNotification notification)
    {
        scheduled.Add(notification);
        return new PendingNotification(notification);
    }

    public void CancelAllScheduled() => scheduled.Clear();

    // It shows nothing, so nothing is on display.
    public void DismissAllDisplayed()
    {
    }
}
