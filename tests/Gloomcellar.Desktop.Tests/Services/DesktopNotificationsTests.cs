/*
 * Checks the desktop's own scheduling of notifications, on a clock that tests advance by hand. A
 * notification waits in Scheduled until TakeDue finds its time has come, hands it out once and
 * leaves it in Shown. TimeToNextCheck says how long the caller may wait before asking again, and
 * is null when nothing is scheduled.
 */
using KOB.Notifications;
using Microsoft.Extensions.Time.Testing;

namespace Gloomcellar.Desktop.Tests;

public sealed class DesktopNotificationsTests
{
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2027, 3, 2, 12, 0, 0, TimeSpan.Zero));
    private readonly DesktopNotifications notifications;

    public DesktopNotificationsTests() => notifications = new DesktopNotifications(clock);

    [Fact]
    public void WhatIsScheduledFallsDueEarliestFirstAndOnlyOnce()
    {
        Assert.Null(notifications.TimeToNextCheck);
        var later = Schedule("later", seconds: 90);
        var sooner = Schedule("sooner", seconds: 30);

        List<(double Wait, string Due)> seen = [];
        // The steps reach seconds 0, 29, 30, 89 and 189. The wait is read before TakeDue, so a
        // notification falling due gives 0, even the later one, which is 99 s overdue by then. -1
        // would mean that nothing is scheduled.
        foreach (var step in new[] { 0, 29, 1, 59, 100 })
        {
            clock.Advance(TimeSpan.FromSeconds(step));
            var wait = notifications.TimeToNextCheck?.TotalSeconds ?? -1;
            seen.Add((wait, string.Join(", ", notifications.TakeDue().Select(static notification => notification.Title))));
        }

        Assert.Equal([(30, ""), (1, ""), (0, "sooner"), (1, ""), (0, "later")], seen);
        Assert.Equal([sooner, later], notifications.Shown);
        Assert.Null(notifications.TimeToNextCheck);
    }

    /// <summary>
    /// Two days ahead still gives a wait of one minute, so a jump of the clock is noticed within
    /// that time.
    /// </summary>
    [Fact]
    public void AMinimisedWindowLooksAgainEveryMinuteForAClockThatJumps()
    {
        Schedule("the day after tomorrow", seconds: 2 * 86_400);

        Assert.Equal(TimeSpan.FromMinutes(1), notifications.TimeToNextCheck);
        clock.Advance(TimeSpan.FromDays(3));
        Assert.Equal(TimeSpan.Zero, notifications.TimeToNextCheck);
    }

    [Fact]
    public void CancellingForgetsWhatWaitsAndDismissingWhatWasShown()
    {
        Schedule("shown", seconds: 10);
        Schedule("waiting", seconds: 100);
        clock.Advance(TimeSpan.FromSeconds(10));
        notifications.TakeDue();

        notifications.CancelAllScheduled();
        Assert.Equal((0, 1), (notifications.Scheduled.Count, notifications.Shown.Count));
        notifications.DismissAllDisplayed();
        Assert.Empty(notifications.Shown);

        // Second 110 is past the cancelled notification's time of 100, so it would turn up here if
        // it were still waiting.
        clock.Advance(TimeSpan.FromSeconds(100));
        Assert.Empty(notifications.TakeDue());
    }

    private LocalNotification Schedule(string title, double seconds)
    {
        var notification = notifications.CreateNotification();
        (notification.Title, notification.DeliveryTime) = (title, clock.GetLocalNow().AddSeconds(seconds));
        notifications.Schedule(notification);
        return notification;
    }
}
