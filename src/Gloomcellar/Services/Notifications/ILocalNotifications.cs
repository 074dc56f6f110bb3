namespace KOB.Notifications;

/// <summary>
/// The system's notifications for an app in the background, as <see cref="Notifications"/> sees them: channels, notifications
/// filled in and handed over to be shown at a moment, and the two ways to be rid of them all.
/// </summary>
public interface ILocalNotifications
{
    /// <summary>Sets up the channels that notifications go out on. Called once, before anything else.</summary>
    void Initialize(IReadOnlyList<Notifications.Channel> channels);

    /// <summary>A blank notification to fill in, or none on a system that shows no notifications.</summary>
    LocalNotification? CreateNotification();

    /// <summary>Hands a filled-in notification over, to be shown at its delivery time.</summary>
    PendingNotification Schedule(LocalNotification notification);

    /// <summary>Forgets every notification that is waiting to be shown.</summary>
    void CancelAllScheduled();

    /// <summary>Takes away every notification that is being shown.</summary>
    void DismissAllDisplayed();
}

/// <summary>One notification as the system gets it: its texts already in the player's language.</summary>
public sealed class LocalNotification
{
    /// <summary>The id of the channel that it goes out on.</summary>
    public string Group { get; set; } = "";

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    /// <summary>When it is shown, by the machine's own clock and in its time zone.</summary>
    public DateTimeOffset DeliveryTime { get; set; }

    /// <summary>The name of the small picture, for the status bar.</summary>
    public string SmallIcon { get; set; } = "";

    /// <summary>The name of the large picture, beside the texts.</summary>
    public string LargeIcon { get; set; } = "";
}

/// <summary>A notification that the system holds until it is due.</summary>
public sealed class PendingNotification(LocalNotification notification)
{
    public LocalNotification Notification => notification;

    /// <summary>Whether the system schedules it again by itself the next time that the app is opened.</summary>
    public bool Reschedule { get; set; } = true;
}
