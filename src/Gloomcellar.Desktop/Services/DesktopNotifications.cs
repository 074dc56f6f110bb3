using KOB.Notifications;

namespace Gloomcellar.Desktop;

/// <summary>
/// The notifications of the desktop, which has none that a game can leave behind: it keeps the schedule against the
/// machine's clock, and hands over whatever falls due while the window is minimised, for the window to show.
/// </summary>
internal sealed class DesktopNotifications(TimeProvider clock) : Component, ILocalNotifications
{
    // Checked at least this often while minimised, so that a clock that jumps, or a machine that slept, is noticed.
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    private readonly List<LocalNotification> scheduled = [];
    private readonly List<LocalNotification> shown = [];

    /// <summary>What waits to fall due, in the order that it was scheduled.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    /// <summary>What has fallen due and not yet been dismissed.</summary>
    public IReadOnlyList<LocalNotification> Shown => shown;

    /// <summary>How long a minimised window may sleep before it calls <see cref="TakeDue"/> again; none while nothing waits.</summary>
    public TimeSpan? TimeToNextCheck
    {
        get
        {
            if (scheduled.Count == 0)
            {
                return null;
            }

            var wait = scheduled.Min(static notification => notification.DeliveryTime) - clock.GetUtcNow();
            return wait < TimeSpan.Zero ? TimeSpan.Zero : wait > LongestWait ? LongestWait : wait;
        }
    }

    /// <summary>Takes what has fallen due, the earliest first, and counts it as shown.</summary>
    public IReadOnlyList<LocalNotification> TakeDue()
    {
        var now = clock.GetUtcNow();
        List<LocalNotification> due = [.. scheduled.Where(notification => notification.DeliveryTime <= now)
            .OrderBy(static notification => notification.DeliveryTime)];
        scheduled.RemoveAll(due.Contains);
        shown.AddRange(due);
        return due;
    }

    // A window has no channels: everything goes to its title.
    public void Initialize(IReadOnlyList<Notifications.Channel> channels)
    {
    }

    public LocalNotification CreateNotification() => new();

    // Nothing outlives the process, so a notification is never scheduled again, asked or not.
    public PendingNotification Schedule(LocalNotification notification)
    {
        scheduled.Add(notification);
        return new PendingNotification(notification);
    }

    public void CancelAllScheduled() => scheduled.Clear();

    public void DismissAllDisplayed() => shown.Clear();
}
