using KOB.Notifications;

namespace Gloomcellar.Tests.Services.Notifications;

/// <summary>The system's notifications, as a test sees them: every call in order, and every entry that it was handed.</summary>
/// <param name="showsNone">Like a system without notifications: it gives no blank one to fill in.</param>
internal sealed class RecordingNotifications(bool showsNone = false) : Component, ILocalNotifications
{
    public List<string> Calls { get; } = [];

    public List<KOB.Notifications.Notifications.Channel> Channels { get; } = [];

    public List<PendingNotification> Pending { get; } = [];

    public void Initialize(IReadOnlyList<KOB.Notifications.Notifications.Channel> channels)
    {
        Calls.Add("initialize");
        Channels.AddRange(channels);
    }

    public LocalNotification? CreateNotification()
    {
        Calls.Add("create");
        return showsNone ? null : new LocalNotification();
    }

    public PendingNotification Schedule(LocalNotification notification)
    {
        Calls.Add("schedule");
        var pending = new PendingNotification(notification);
        Pending.Add(pending);
        return pending;
    }

    public void CancelAllScheduled() => Calls.Add("cancel");

    public void DismissAllDisplayed() => Calls.Add("dismiss");
}
