/*
 * Drives the quest popup, the base menu's section and the badge in a running game, and compares
 * what they show with the saved day. The Day helper starts a game at a given time on a prepared
 * day, which a test can change before the start. The tests then open a view, wait for it to
 * settle, and read its displays or click by name. Claims made through the views are checked
 * against the wallet and the saved flags.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.DailyQuests;
using static Gloomcellar.Tests.Progression.DailyQuests.QuestDays;

namespace Gloomcellar.Tests.Progression.DailyQuests;

public sealed class DailyQuestViewTests
{
    /// <summary>
    /// The change runs after Prepare, so that its flags and tier replace the defaults written
    /// there.
    /// </summary>
    private static Driver Day(double now, Action<DailyQuestsData>? change = null, double? end = null) => Driver.Playing(
        save =>
        {
            Prepare(save, end ?? Local(3, 3, 2), With(Quest(DailyQuestType.CollectXGold, 100)));
            change?.Invoke(save.DailyQuestsData);
        },
        At(now));

    private static void Complete(DailyQuestData quest)
    {
        // A finished quest needs both its full progress and a completion time, here an hour that
        // lies before the start of the tests that use it.
        quest.Progress = quest.Goal;
        quest.CompletedTime = Local(3, 2, 1);
    }

    [Fact]
    public void ARewardIsClaimedByPointerOnceAndTheStreakCardOnlyAfterAllFive()
    {
        using var game = Day(Local(3, 2, 12), daily =>
        {
            daily.ActiveQuestData.ForEach(Complete);
            // All five quests are complete and four rewards are taken, so only the first quest's
            // reward keeps the streak card from being available. Finished quests alone do not open
            // it.
            daily.RewardsTaken = [false, true, true, true, true, false];
        });
        var gold = game.Gold;
        game.Get<KOB.Views.Views>().ShowDailyQuestsPopup();
        game.Wait(0.6);
        var streak = game.Scene.Find<DailyQuestsPopup>()!.dailyQuestsCompletedDisplay.RewardDisplays[0];
        Assert.Equal(DailyQuestRewardState.NotAvailable, streak.rewardState);

        game.Click("Daily quest 0");
        // The second click must pay nothing: the gold rises by 100 in all.
        game.Click("Daily quest 0");
        game.Wait(0.5);

        Assert.Equal(gold + 100, game.Gold);
        Assert.True(game.DailyData.RewardsTaken![0]);
        Assert.Equal(DailyQuestRewardState.Available, streak.rewardState);
        var tears = game.Wallet.Get(ResourceType.Tear);
        streak.Take();
        streak.Take();
        Assert.Equal(tears + 50, game.Wallet.Get(ResourceType.Tear));
        // The day is stored as its local midnight, although the reward is taken about noon.
        Assert.Equal(Local(3, 2, 0), game.DailyData.LastCompletionRewardCollectedDay);
        Assert.True(game.Sees("All claimed"));
    }

    // The strip of the streak rests on the day that the streak has reached; no card may be cut by its edge.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void EachCardOfTheStreakIsWholeOrOutOfSightWhateverDayTheStreakRestsOn(int tier)
    {
        // The strip is tried at its first, middle and last day, as the edges are where a card
        // would most likely be cut.
        using var game = Day(Local(3, 2, 12), daily => daily.CompletionRewardTier = tier);
        game.Get<KOB.Views.Views>().ShowDailyQuestsPopup();
        game.Wait(1.5);

        var strip = game.Scene.Find<DailyQuestsPopup>()!.dailyQuestsCompletedDisplay;
        var window = strip.Object.WorldRect;
        var whole = strip.RewardDisplays.Select(card => card.Object.WorldRect)
            .Where(card => card.Left >= window.Left && card.Right <= window.Right).Count();
        var hidden = strip.RewardDisplays.Count(card => !card.Object.WorldRect.Overlaps(window));
        // A card that is partly inside the window is neither whole nor hidden, so the sum would
        // fall short. The check below rules out a strip with nearly everything out of sight.
        Assert.Equal(strip.RewardDisplays.Count, whole + hidden);
        Assert.True(whole >= 3, $"{whole} whole cards");
    }

    [Theory]
    [InlineData(90_000, "25:00:")]
    [InlineData(14_400, "04:00:")]
    public void TheTimeLeftCountsItsHoursPastADay(int left, string shown)
    {
        var now = Local(3, 2, 1);
        // The extra 30 seconds cover the start and the waits, so the minutes still read 00 when
        // the text is checked. 90,000 seconds must show as 25 hours, not as 1.
        using var game = Day(now, end: now + left + 30);
        game.Get<BaseMenu>().Show();
        game.Wait(0.6);
        Assert.StartsWith(shown, game.Scene.Find<BaseMenuDailyQuestDisplay>()!.timerText.Text, StringComparison.Ordinal);

        game.Get<KOB.Views.Views>().ShowDailyQuestsPopup();
        game.Wait(0.6);
        Assert.StartsWith(shown, game.Scene.Find<DailyQuestsPopup>()!.timerText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TheBaseMenuShowsTheStreaksRewardAndATickForEachTakenReward()
    {
        using var game = Day(Local(3, 2, 12), daily =>
        {
            daily.CompletionRewardTier = 1;
            // The five ticks follow the first five flags. The sixth is the completion reward's,
            // and while it is false its taken mark stays hidden.
            daily.RewardsTaken = [true, false, true, false, false, false];
        });
        game.Get<BaseMenu>().Show();
        game.Wait(0.6);
        var section = game.Scene.Find<BaseMenuDailyQuestDisplay>()!;

        Assert.Equal([true, false, true, false, false], section.questFinishedIndicatorObjects.Select(tick => tick.Active));
        Assert.Equal("2", section.currencyRewardAmountText.Text);
        Assert.False(section.rewardTakenObject.Active);

        game.Click("Daily quests");
        game.Wait(0.6);
        Assert.NotNull(game.Scene.Find<DailyQuestsPopup>());
    }

    [Fact]
    public void TheBadgeShowsWhileARewardWaitsAndTurnsToTheSecondsInTheLastMinute()
    {
        // The game starts 65 seconds before the turn, which leaves time to see the badge at 61
        // seconds, still unchanged, and at 60, where it switches to the seconds.
        using var game = Day(Local(3, 3, 1, 58, 55), daily => Complete(daily.ActiveQuestData[0]));
        var badge = game.Scene.Find<QuestNotificationDaily>()!;
        Assert.True(badge.isRewardAvailable);

        var timer = game.Daily.EventTimer;
        game.WaitUntil(() => timer.TimeUntilFinished == 61);
        Assert.False(badge.isTimerRunningOut);
        game.WaitUntil(() => timer.TimeUntilFinished == 60);
        Assert.True(badge.isTimerRunningOut);
        Assert.Equal("60", badge.Seconds.Text);

        game.Click("Daily quests badge");
        game.Wait(0.6);
        Assert.NotNull(game.Scene.Find<DailyQuestsPopup>());
    }
}
