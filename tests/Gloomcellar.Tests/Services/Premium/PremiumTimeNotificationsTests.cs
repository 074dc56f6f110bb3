/*
 * Pauses a quiet game with premium time prepared in the save, then looks for the expiry
 * notification among those scheduled.
 */
using Gloomcellar.Tests.Core.Hub;
using KOB;
using static Gloomcellar.Tests.Services.Notifications.NotificationPlay;

namespace Gloomcellar.Tests.Services.Premium;

public sealed class PremiumTimeNotificationsTests
{
    [Theory]
    [InlineData(10_800, false, true)]
    [InlineData(10_800, true, false)]
    [InlineData(-5, false, false)]
    public void OnlyPremiumTimeThatRunsOutIsAnnounced(double left, bool forever, bool announced)
    {
        using var game = Quiet(save =>
        {
            // The expiry is an absolute time on the save's clock, so a left of -5 means premium
            // ended five seconds ago.
            save.PremiumTimeData.Expiration = save.TimeData.GlobalTime + left;
            save.PremiumTimeData.IsForever = forever;
        });
        // The time left is measured again because the clock may have moved since the save was
        // prepared; the delay must match it within a second.
        var end = game.Save.PremiumTimeData.Expiration - game.Time.GlobalTime;

        var seen = game.PauseAndLook().Where(notification => notification.Title == game.Text("notification_premium_time_expired_title")).ToList();

        Assert.Equal(announced ? 1 : 0, seen.Count);
        Assert.All(seen, notification =>
        {
            Assert.InRange(notification.Delay, end - 1, end + 1);
            Assert.Contains(notification.Body, PremiumTimeNotifications.DESCR_IDS.Select(game.Text));
        });
    }
}
