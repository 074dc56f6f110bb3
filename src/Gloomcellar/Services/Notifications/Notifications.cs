using System.Globalization;

namespace KOB.Notifications;

/// <summary>
/// Hands the reminders of the features to the system's notifications as the game goes to the background, in the player's
/// language, and takes them all away again when the player comes back. What to announce and when is the features' own
/// business: each of them sends its requests when the game pauses.
/// </summary>
/// <remarks>It talks to the scene's <see cref="ILocalNotifications"/>, or to the <see cref="StandInNotifications"/>.</remarks>
public sealed class Notifications : Component
{
    public const string SMALL_ICON = "ic_stat_notification_base";
    public const string LARGE_ICON = "ic_notification_base";

    private readonly List<Channel> channels =
    [
        new("default", "Default", "Default Channel", NotificationStyle.Default, PrivacyMode.Private,
            ShowBadge: false, ShowLight: false, HighPriority: false, Vibrate: true, VibrationPattern: [500, 500]),
    ];

    private Localizer localizer = null!;
    private ILocalNotifications? service;

    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    public IReadOnlyList<Channel> Channels => channels;

    /// <summary>The system's notifications: the scene's own, or the stand-in.</summary>
    public ILocalNotifications Service => service ??= Scene.Find<ILocalNotifications>() ?? new StandInNotifications();

    /// <summary>Schedules one notification, with its texts in the language of the moment.</summary>
    public void Send(Notification notification)
    {
        if (notification.ChannelID < 0 || notification.ChannelID >= channels.Count)
        {
            Log.Error($"There is no notification channel {notification.ChannelID}.");
            return;
        }

        // A delay that no clock can reach would stop the pause, and with it the save that the pause writes.
        var now = Scene.Platform.Clock.GetLocalNow();
        if (!double.IsFinite(notification.Time) || notification.Time < 0
            || notification.Time >= (DateTimeOffset.MaxValue - now).TotalSeconds)
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture,
                $"A notification due in {notification.Time} s cannot be scheduled: {notification.Title}"));
            return;
        }

        if (Service.CreateNotification() is not { } scheduled)
        {
            return;
        }

        scheduled.Group = channels[notification.ChannelID].Id;
        scheduled.Title = localizer.Localize(notification.Title);
        scheduled.Body = localizer.Localize(notification.Body);

        // The machine's clock and not the game's: it is the system that will show it.
        scheduled.DeliveryTime = now.AddSeconds(notification.Time);
        scheduled.SmallIcon = notification.SmallIcon;
        scheduled.LargeIcon = notification.LargeIcon;

        // Every pause sends a fresh set, so none may come back by itself.
        Service.Schedule(scheduled).Reschedule = false;
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Scheduled Notification {scheduled.Title} for {scheduled.DeliveryTime:yyyy-MM-dd HH:mm:ss zzz}"));
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        Log.Info($"Manager: {Service.GetType().Name}");
        Service.Initialize(channels);
        Log.Info("[SUCCESS] Notifications initialized");
    }

    // The features send theirs as the game pauses. Coming back, whatever is left is out of date.
    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            Service.CancelAllScheduled();
            Service.DismissAllDisplayed();
        }
    }

    /// <summary>A way for notifications to reach the player, with the system's settings for it.</summary>
    /// <param name="VibrationPattern">Milliseconds of vibration and of rest, in turn.</param>
    public sealed record Channel(
        string Id,
        string Name,
        string Description,
        NotificationStyle NotificationStyle,
        PrivacyMode PrivacyMode,
        bool ShowBadge,
        bool ShowLight,
        bool HighPriority,
        bool Vibrate,
        IReadOnlyList<long> VibrationPattern);

    /// <summary>One request: the text keys of its title and body, and when it is due.</summary>
    /// <param name="ChannelID">The index of its channel; there is only 0.</param>
    /// <param name="Time">Seconds from now.</param>
    public sealed record Notification(int ChannelID, string Title, string Body, double Time, string SmallIcon, string LargeIcon);
}
