using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Chests;
using KOB.Items;
using KOB.Notifications;
using static Gloomcellar.Tests.Progression.DailyQuests.QuestDays;
using static Gloomcellar.Tests.Services.Notifications.NotificationPlay;

namespace Gloomcellar.Tests.Services.Notifications;

public sealed class NotificationsTests
{
    /// <summary>
    /// The three keys stand for the notices that a pause schedules even when nothing is running;
    /// tests compare their localised text, since a scheduled notification carries no key.
    /// </summary>
    private const string ComeBack = "notification_come_back_reminder_title";
    private const string Daily = "notification_daily_quests_title";
    private const string Weekly = "notification_weekly_quests_title";

    /// <summary>
    /// Noon local time on 2 March, in seconds. The next quest day turns at two the following
    /// morning, fourteen hours later.
    /// </summary>
    private static readonly double Start = Local(3, 2, 12);

    [Fact]
    public void AQuietPauseAsksThePlayerBackAndAnnouncesOnlyTheNextQuestDaysAndWeeks()
    {
        // The saved quest day ends at two on 3 March, so the first daily notice falls at noon on
        // that day, 24 hours after Start.
        using var game = Quiet(save => Prepare(save, Local(3, 3, 2), With(Quest(KOB.DailyQuests.DailyQuestType.CollectXGold, 300))), At(Start));

        var seen = game.PauseAndLook();

        // Kept with its fraction of a second, because PauseAndLook measures the delays from this
        // same clock.
        var now = game.Clock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;
        var weeks = game.Get<WeeklyQuest>().FindNextEventStartTimestamps(2);
        var comeBack = seen.Where(notification => notification.Title == game.Text(ComeBack)).ToList();
        // Compared in order: PauseAndLook sorts by delay, so DELAYS has to be ascending. Rounding
        // drops fractions of a second.
        Assert.Equal(ReminderNotifications.DELAYS.Select(static delay => (double)delay), comeBack.Select(static reminder => Math.Round(reminder.Delay)));
        // The body is one of several texts, so only membership can be checked.
        Assert.All(comeBack, reminder => Assert.Contains(reminder.Body, ReminderNotifications.DESCR_IDS.Select(game.Text)));
        // With the reminders filtered out, the rest must match completely: five daily and two
        // weekly notices. One extra notice of another kind would fail the comparison of titles.
        AssertSame(
            game.Expect(
                [
                    // Ten hours after the turn of each of the next five quest days, at two in the morning.
                    .. Enumerable.Range(3, 5).Select(day => (Daily, "notification_daily_quests_body", Local(3, day, 12) - now)),
                    .. weeks.Select(start => (Weekly, "notification_weekly_quests_body", start + 36_000 - now)),
                ]),
            [.. seen.Where(notification => notification.Title != game.Text(ComeBack))]);
    }

    [Fact]
    public void EverythingThatRunsAsTheGamePausesIsAnnouncedForWhenItEnds()
    {
        // Each end lies at a different distance from Start, so a notice with the wrong end shows
        // up as a wrong delay.
        using var game = Quiet(save =>
        {
            save.ResourceBonusTimeData.Expires = Start + 3_600;
            save.ChestBonusTimeData.Expires = Start + 7_200;
            save.PremiumTimeData.Expiration = Start + 10_800;
            save.ItemsData.ActivePotions.Add(new ActivePotion(Items.ID_HEALING_POTION, Start + 600));
            save.ItemsData.ActivePotions.Add(new ActivePotion(Items.ID_ACID_POTION, Start + 900));
        }, At(Start));
        var chests = game.Get<Chests>();
        // Chests are added to the running game and count from its present time, not from Start,
        // which is why their expected delays below are not reduced by since.
        foreach (var seconds in new[] { 1_200, 5_400 })
        {
            chests.Add(new ChestData(ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true, IsUnlocked = true, UnlockTime = game.Time.GlobalTime + seconds });
        }

        game.Step();
        // The time already played since Start. A potion that ends at Start + 600 has only 600 -
        // since seconds left at the pause.
        var since = game.Time.GlobalTime - Start;
        var quiet = new[] { game.Text(ComeBack), game.Text(Daily), game.Text(Weekly) };

        var seen = game.PauseAndLook().Where(notification => !quiet.Contains(notification.Title)).ToList();

        var chestBody = game.Text("notification_chest_unlocked_body_4");
        // Single also proves that premium is announced exactly once. Its body is one of several,
        // so the key is looked up from the text found before the full comparison.
        var premium = seen.Single(notification => notification.Title == game.Text("notification_premium_time_expired_title"));
        Assert.Contains(premium.Body, PremiumTimeNotifications.DESCR_IDS.Select(game.Text));
        // Eight notices are expected. Two share the delay of 7,200 - since, and both lists break
        // that tie by title. The step taken after the chests were added is covered by the
        // tolerance of one second in AssertSame.
        AssertSame(
            game.Expect(
                ("notification_healing_potion_expired_title", "notification_healing_potion_expired_descr", 600 - since),
                ("notification_acid_potion_expired_title", "notification_acid_potion_expired_descr", 900 - since),
                ("notification_chest_unlocked_title", "notification_chest_unlocked_body_4", 1_200),
                ("notification_resource_bonus_expired_title", "notification_resource_bonus_expired_body", 3_600 - since),
                ("notification_chest_unlocked_title", "notification_chest_unlocked_body_4", 5_400),
                ("notification_chest_bonus_expired_title", "notification_chest_bonus_expired_body", 7_200 - since),

                // The longest boost decides when the last of them is over.
                ("notification_ad_bonuses_expired_title", "notification_ad_bonuses_expired_body_4", 7_200 - since),
                ("notification_premium_time_expired_title", PremiumTimeNotifications.DESCR_IDS.First(key => game.Text(key) == premium.Body), 10_800 - since)),
            seen);
        Assert.Equal(2, seen.Count(notification => notification.Body == chestBody));
    }

    // Ends that no clock reaches: the pause still goes by, with every other notice and its save. A saved potion's end is
    // already brought within a clock's range as the save loads; a chest's is set in play and meets the notices' own check.
    [Theory]
    [InlineData("potion", 1e300)]
    [InlineData("potion", 1e12)]
    [InlineData("chest", 1e300)]
    public void AnEndThatNoClockReachesIsNotAnnouncedAndThePauseGoesOn(string what, double after)
    {
        // Even the smaller value, 1e12 seconds, is more than 31,000 years, past the year 9999
        // where DateTimeOffset stops.
        using var game = Quiet(save =>
        {
            if (what == "potion")
            {
                save.ItemsData.ActivePotions.Add(new ActivePotion(Items.ID_HEALING_POTION, Start + after));
            }
        }, At(Start));
        if (what == "chest")
        {
            game.Get<Chests>().Add(new ChestData(ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true, IsUnlocked = true, UnlockTime = Start + after });
        }

        game.Step();
        var seen = game.PauseAndLook();

        Assert.Contains(seen, notification => notification.Title == game.Text(ComeBack));
        // The upper bound is about 317 years, so an unreachable end that was clamped to a far date
        // instead of dropped would still fail.
        Assert.All(seen, notification => Assert.InRange(notification.Delay, 0, 1e10));
        // The logged words tell which of the two checks caught the end: the one at loading for a
        // potion, the one at scheduling for a chest.
        var caughtBy = what == "potion" ? "which no clock can show" : "cannot be scheduled";
        Assert.Contains(game.LogLines, line => line.Contains(caughtBy, StringComparison.Ordinal));
        // Coming back and playing for a second shows that the bad end does not break the return
        // either.
        game.Restore();
        game.Wait(1);
    }

    [Fact]
    public void ComingBackCancelsAndDismissesEveryNotificationOfThePause()
    {
        var service = new RecordingNotifications();
        using var game = Quiet(service: service);

        game.Scene.SetPaused(true);
        // Counted before Restore, so that only the pause's own calls are included.
        var scheduled = service.Calls.Count(call => call == "schedule");
        game.Restore();

        // The exact count also guards the next check: with no schedule call LastIndexOf gives -1,
        // and Skip(0) would compare the whole list.
        Assert.Equal(10, scheduled);
        // Nothing but these two calls may follow the last schedule, and in this order.
        Assert.Equal(["cancel", "dismiss"], service.Calls.Skip(service.Calls.LastIndexOf("schedule") + 1));

        // The stand-in holds nothing after an absence, so nothing of it goes off later.
        using var standing = Quiet();
        standing.Away(3_600);
        Assert.Empty(standing.StandIn.Scheduled);
    }

    [Fact]
    public void ANotificationGoesOutInTheLanguageAndLocalTimeOfTheMachineAndIsNeverScheduledAgainByTheSystem()
    {
        var service = new RecordingNotifications();
        using var game = Quiet(service: service, options: At(Start));

        var channel = Assert.Single(service.Channels);
        Assert.Equal(
            ("default", "Default", "Default Channel", KOB.Notifications.Notifications.NotificationStyle.Default,
                KOB.Notifications.Notifications.PrivacyMode.Private, false, false, false, true),
            (channel.Id, channel.Name, channel.Description, channel.NotificationStyle, channel.PrivacyMode, channel.ShowBadge,
                channel.ShowLight, channel.HighPriority, channel.Vibrate));
        // Checked apart from the tuple, because a tuple would compare the collection with its own
        // Equals and not element by element.
        Assert.Equal([500L, 500L], channel.VibrationPattern);

        // The game's own clock has gone a day ahead of the machine's, which the system goes by.
        game.Time.AdvanceGlobalTime(86_400);
        var now = game.Clock.GetLocalNow();
        game.Scene.SetPaused(true);

        // All passes on an empty list; the First below is what fails if nothing was scheduled.
        Assert.All(service.Pending, pending => Assert.Equal(
            (false, "default", KOB.Notifications.Notifications.SMALL_ICON, KOB.Notifications.Notifications.LARGE_ICON, TimeSpan.FromHours(1)),
            (pending.Reschedule, pending.Notification.Group, pending.Notification.SmallIcon, pending.Notification.LargeIcon,
                pending.Notification.DeliveryTime.Offset)));
        var first = service.Pending.Select(static pending => pending.Notification).First(notification => notification.Title == game.Text(ComeBack));
        // Two hours after noon is 14:00 on the same day. Had the delivery time been taken from the
        // game's clock, it would be a day later. Equality of DateTimeOffset compares the instant
        // alone, so the offset is checked above.
        Assert.Equal((game.Text(ComeBack), now.AddHours(2)), (first.Title, first.DeliveryTime));
        Assert.Contains(game.LogLines, line =>
            line.StartsWith("Scheduled Notification The cellar waits for 2027-03-02 14:00:", StringComparison.Ordinal) && line.EndsWith(" +01:00", StringComparison.Ordinal));
    }

    [Fact]
    public void OnASystemWithoutNotificationsNothingIsScheduledOrLogged()
    {
        var service = new RecordingNotifications(showsNone: true);
        using var game = Quiet(service: service);

        game.Scene.SetPaused(true);

        Assert.DoesNotContain("schedule", service.Calls);
        // The pause did ask for a blank notification and got null; without this check the test
        // would also pass if the pause had done nothing.
        Assert.Contains("create", service.Calls);
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Scheduled Notification", StringComparison.Ordinal));
    }
}
