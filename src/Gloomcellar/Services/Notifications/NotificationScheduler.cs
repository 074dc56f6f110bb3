namespace KOB.Notifications;

/// <summary>
/// A feature's part in the notifications: as the game goes to the background it sends what will happen while the player is
/// away. It keeps nothing; <see cref="Notifications"/> takes its requests away again when the game comes back.
/// </summary>
public abstract class NotificationScheduler : Component
{
    private Notifications? notifications;

    /// <summary>Sends the requests that the state of the moment calls for.</summary>
    protected abstract void SchedulePause();

    /// <summary>Sends one request on the one channel.</summary>
    /// <param name="delay">Seconds from now; above nought.</param>
    protected void Send(string title, string body, double delay,
        string smallIcon = Notifications.SMALL_ICON, string largeIcon = Notifications.LARGE_ICON) =>
        Send(new Notifications.Notification(ChannelID: 0, title, body, delay, smallIcon, largeIcon));

    protected void Send(Notifications.Notification notification) => this.FindAndAssignIfNull(ref notifications).Send(notification);

    /// <summary>One of the keys, each as likely as the next, drawn apart from the fight's dice.</summary>
    protected string AnyOf(IReadOnlyList<string> keys) => keys[Scene.VisualRandom.Range(0, keys.Count)];

    protected override void Awake() => this.FindAndAssignIfNull(ref notifications);

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            SchedulePause();
        }
    }
}
