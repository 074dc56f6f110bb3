/*
 * Plays the weekly quest through real games: counting, phase rewards, the change between event and
 * pause weeks, the popup, the badge and the reminders. InEvent writes a save with a chosen
 * rotation entry, start and amount, and the driver's start time or Away then places the game
 * inside an event, in the pause after it or weeks later. An event and the pause after it last a
 * week each, so the rotation moves on every two weeks. Raise causes each kind of counted event
 * through the game's own actions, and the tests read the result from the tracker, the reward
 * states and the save.
 */
using System.Globalization;
using Gloomcellar.Playtest;
using KOB;
using KOB.Bosses;
using KOB.Heroes;
using KOB.Minions;
using static KOB.WeeklyQuestRewardData;

namespace Gloomcellar.Tests.Progression.WeeklyQuests;

public sealed class WeeklyQuestTests
{
    // An hour ahead of UTC, and two from 29 March, 0:00, to 25 October, 3:00.
    private static readonly TimeZoneInfo Cellar = TimeZoneInfo.CreateCustomTimeZone("Cellar", TimeSpan.FromHours(1), "", "", "",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            Change(3, 29, hour: 0), Change(10, 25, hour: 3)),
    ]);

    // Sunday, 3 January 2027, midnight in UTC: the week of the driver's usual start.
    private static readonly DateTimeOffset ThisSunday = new(2027, 1, 3, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A fixed-date rule takes its time of day as a DateTime on the first day of year one and
    /// throws on any other date, hence the hours added to MinValue.
    /// </summary>
    private static TimeZoneInfo.TransitionTime Change(int month, int day, int hour) =>
        TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(hour), month, day);

    /// <summary>A game in an event of the rotation's entry, begun at the start, with the amount counted so far.</summary>
    private static Driver InEvent(int index, int amount, DateTimeOffset? started = null, DriverOptions? options = null,
        Action<WeeklyQuestData>? change = null) =>
        Staging.EmptyDungeon(depth: 5, (options ?? new DriverOptions()) with
        {
            Save = random =>
            {
                // The default save is altered rather than built from nothing, so the rest of the
                // game starts as it would for a new player. The event's start is stored in Unix
                // seconds.
                var save = SaveData.Default(random);
                var weekly = save.WeeklyQuestData;
                (weekly.LastEventActive, weekly.LastEventIndex, weekly.HasRealLoopStarted, weekly.AmountCollected) =
                    ((started ?? ThisSunday).ToUnixTimeSeconds(), index, true, amount);
                // This runs last, so a test can override the fields set above as well as add to
                // them.
                change?.Invoke(weekly);
                return save;
            },
        });

    private static WeeklyQuest Weekly(Driver game) => game.Get<WeeklyQuest>();

    private static int Tears(Driver game) => game.Get<KOB.GameData>().DungeonData.Resources.Get(ResourceType.Tear);

    /// <summary>
    /// The states come in phase order, so index 0 is the reward for the first target.
    /// </summary>
    private static RewardState[] States(Driver game) => [.. Weekly(game).RewardHandler.CurrentRewards.Select(reward => reward.State)];

    /// <summary>
    /// Each amount is one below the kind's first target: 4 of 5, or 14 of 15 for digging. A single
    /// event of the right kind must therefore reach phase 1. The kind's number also serves as its
    /// index in the rotation, which the first assertion confirms.
    /// </summary>
    [Theory]
    [InlineData(WeeklyQuestType.COLLECT_MONSTER, 4)]
    [InlineData(WeeklyQuestType.DEFEAT_BOSS, 4)]
    [InlineData(WeeklyQuestType.OPEN_CHEST, 4)]
    [InlineData(WeeklyQuestType.SACRIFICE_MONSTER, 4)]
    [InlineData(WeeklyQuestType.EXPAND_DUNGEON, 14)]
    public void EachKindCountsItsOwnGameEventAndEachPhasePaysOnce(WeeklyQuestType kind, int oneShort)
    {
        using var game = InEvent((int)kind, oneShort);
        var weekly = Weekly(game);
        Assert.Equal((kind, WeeklyQuestState.QuestActive, 0), (weekly.CurrentQuestType, weekly.State, weekly.Tracker.Stage));

        // Every other kind's event first: none of them counts. A sacrifice gains its minion first, which a collection counts.
        foreach (var other in Enum.GetValues<WeeklyQuestType>().Where(other => other != kind && other < WeeklyQuestType.DEBUG_1 &&
            !(kind == WeeklyQuestType.COLLECT_MONSTER && other == WeeklyQuestType.SACRIFICE_MONSTER)))
        {
            Raise(game, other);
        }

        game.Step();
        // The amount must not have moved after the other kinds' events, or the single event below
        // would prove nothing.
        Assert.Equal(oneShort, game.Get<KOB.GameData>().WeeklyQuestData.AmountCollected);

        Raise(game, kind);
        game.Step(2);
        Assert.Equal((1, oneShort + 1), (weekly.Tracker.Stage, weekly.Tracker.CurrentAmount));
        Assert.Equal([RewardState.Available, RewardState.Locked, RewardState.Locked, RewardState.Locked, RewardState.Locked], States(game));

        var tears = Tears(game);
        var first = weekly.RewardHandler.CurrentRewards[0];
        // The first take pays and the second is refused, so the tears rise by 100 once, not twice.
        Assert.True(weekly.RewardHandler.TakeReward(first, default));
        Assert.False(weekly.RewardHandler.TakeReward(first, default));
        Assert.Equal(tears + 100, Tears(game));
        Assert.Equal(RewardState.Taken, States(game)[0]);
    }

    /// <summary>
    /// The clock changes of Cellar, on 29 March and 25 October, fall on the day after the event's
    /// start, so they lie inside the week. The offsets in the strings differ for that reason:
    /// +02:00 to +01:00 gives an hour more, +01:00 to +02:00 an hour less.
    /// </summary>
    public static TheoryData<string, string> Weeks => new()
    {
        // A week of 168 hours; one of 169, as the clocks go back; one of 167, as they go forward.
        { "2027-01-03T00:00Z", "2027-01-10T00:00Z" },
        { "2027-10-24T00:00+02:00", "2027-10-31T00:00+01:00" },
        { "2027-03-28T00:00+01:00", "2027-04-04T00:00+02:00" },
    };

    [Theory]
    [MemberData(nameof(Weeks))]
    public void AnEventEndsAtItsLocalMidnightWhileTheGameRunsAndThePauseKeepsWhatWaits(string began, string ends)
    {
        var (start, end) = (Moment(began), Moment(end: ends));
        // Only the first row is written with a zero offset, so it plays in UTC and the two others
        // in Cellar.
        var zone = start.Offset == TimeSpan.Zero ? TimeZoneInfo.Utc : Cellar;
        // The game starts a minute before the event's end. An amount of 7 is past the first target
        // of 5, so one reward is waiting when the end comes.
        using var game = InEvent(index: 0, amount: 7, start, new DriverOptions { StartTime = end.AddSeconds(-60), TimeZone = zone });
        var weekly = Weekly(game);
        var changes = new List<WeeklyQuestState>();
        // Each change is recorded with the state it led to, so the list shows both that the end
        // was announced once and what it changed to.
        weekly.OnEventStateChanged += () => changes.Add(weekly.State);
        game.Get<BaseMenu>().Show();
        var factory = weekly.Object.Require<WeeklyQuestPopupFactory>();
        factory.ShowPopup();
        game.Step();
        var block = game.Scene.Find<BaseMenuWeeklyQuestDisplay>()!;
        // The bar's value is taken while the event is on, to be compared after its end.
        var bar = factory.currentPopup!.progressBar.Value;

        // In its last half second the countdown is over at once; the event is still on until its end has passed.
        var clock = game.Get<KOB.Time.GameTime>();
        game.WaitUntil(() => clock.GlobalTime >= end.ToUnixTimeSeconds() - 0.4, timeoutSeconds: 90);
        weekly.RestartEventTimer();
        Assert.False(weekly.EventTimer.IsRunning);
        Assert.True(clock.GlobalTime <= end.ToUnixTimeSeconds());
        Assert.Equal((WeeklyQuestState.QuestActive, start.ToUnixTimeSeconds()), (weekly.State, weekly.currentStartTime));
        Assert.Equal(end.ToUnixTimeSeconds(), weekly.currentFinishedTime);
        Assert.All(block._weeklyEventActiveObjects, shown => Assert.True(shown.Active));

        game.Wait(1.5);
        Assert.Equal([WeeklyQuestState.QuestInactiveButRewardsAvailable], changes);
        // The pause begins exactly where the event ended and lasts seven days. Plain AddDays is
        // enough here, as no clock change falls in that second week.
        Assert.Equal((end.ToUnixTimeSeconds(), end.AddDays(7).ToUnixTimeSeconds()), (weekly.currentStartTime, weekly.currentFinishedTime));
        // The quest type stays, since the waiting reward belongs to it, while the tracker's type
        // becomes NONE.
        Assert.Equal((WeeklyQuestType.COLLECT_MONSTER, WeeklyQuestType.NONE), (weekly.CurrentQuestType, weekly.Tracker.CurrentQuestType));
        Assert.Equal(7, game.Get<KOB.GameData>().WeeklyQuestData.AmountCollected);
        Assert.Equal(RewardState.Available, States(game)[0]);
        Assert.All(block._weeklyEventNoEventObjects, shown => Assert.True(shown.Active));
        Assert.True(game.Scene.Find<QuestNotificationWeekly>()!.isRewardAvailable);
        Assert.Equal((int)WeeklyQuestState.QuestInactiveButRewardsAvailable,
            factory.currentPopup!.insetAnimator.GetInteger(WeeklyQuestsPopup.EventState));

        // The popup that stood open over the end goes on showing where the event left off.
        Assert.Equal("7", factory.currentPopup.progressAmountText!.Text);
        Assert.Equal(bar, factory.currentPopup.progressBar.Value);

        // A week on the next event of the rotation begins, and what was not taken has lapsed.
        game.Get<KOB.GameData>().LastEventIndex = 0;
        // The clock is already about a second past the event's end, so seven more days land just
        // after the pause and inside the next event.
        game.Away(7 * 86_400);
        Assert.Equal((WeeklyQuestState.QuestActive, WeeklyQuestType.DEFEAT_BOSS), (weekly.State, weekly.CurrentQuestType));
        // Fourteen days after the old end: seven of pause and seven of the new event.
        Assert.Equal(end.AddDays(14).ToUnixTimeSeconds(), weekly.currentFinishedTime);
        Assert.Equal((0, 1), (weekly.Tracker.CurrentAmount, game.Get<KOB.GameData>().LastEventIndex));
        Assert.True(game.Get<KOB.GameData>().AreThereNewQuests);
        Assert.All(States(game), state => Assert.Equal(RewardState.Locked, state));
    }

    [Fact]
    public void ANewPlayersFirstEventBeginsThatDayAndTheRotationThenKeepsToSundays()
    {
        // Wednesday, 6 January.
        var wednesday = new DateTimeOffset(2027, 1, 6, 9, 0, 0, TimeSpan.Zero);
        using var game = Staging.EmptyDungeon(depth: 5, new DriverOptions { StartTime = wednesday });
        var weekly = Weekly(game);

        // It is set up before the hub resumes, so the replay of time away is counted.
        Assert.InRange(game.LogLines.IndexOf("WeeklyQuest: Current Type initialized"), 0, game.LogLines.IndexOf("Components Connected") - 1);
        Assert.Equal((WeeklyQuestState.QuestActive, WeeklyQuestType.COLLECT_MONSTER), (weekly.State, weekly.CurrentQuestType));
        // Date drops the nine hours, so the first event ends at midnight on 13 January, a week
        // from the start of the player's first day.
        Assert.Equal(wednesday.Date.AddDays(7), DateTimeOffset.FromUnixTimeSeconds((long)weekly.currentFinishedTime).UtcDateTime);
        // These are 17 and 31 January. The Sunday in between, 10 January, is passed over, and the
        // two starts are a fortnight apart.
        Assert.Equal([ThisSunday.AddDays(14).ToUnixTimeSeconds(), ThisSunday.AddDays(28).ToUnixTimeSeconds()],
            weekly.FindNextEventStartTimestamps(2));

        // A week later: a pause until the second Sunday, then the second event.
        game.Away(7 * 86_400);
        Assert.Equal((WeeklyQuestState.QuestInactive, new DateTimeOffset(2027, 1, 17, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds()),
            (weekly.State, weekly.currentFinishedTime));
        // Four more days reach 17 January, 9:00, inside the second event.
        game.Away(4 * 86_400);
        Assert.Equal((WeeklyQuestState.QuestActive, WeeklyQuestType.DEFEAT_BOSS), (weekly.State, weekly.CurrentQuestType));
    }

    /// <summary>
    /// Weeks alternate between event and pause, counted from the old start. After 35 days, five
    /// weeks, the game is in a pause, and the old index, count and waiting reward stay. After 42
    /// days, six weeks, three rounds have passed, so the index goes from 0 to 3 and the count
    /// starts again from 0.
    /// </summary>
    [Theory]
    [InlineData(35, WeeklyQuestState.QuestInactiveButRewardsAvailable, 0, 7)]
    [InlineData(42, WeeklyQuestState.QuestActive, 3, 0)]
    public void AfterWeeksAwayTheRotationMovesOnByTheEventsThatPassed(int daysAway, WeeklyQuestState state, int index, int amount)
    {
        using var game = InEvent(index: 0, amount: 7, ThisSunday.AddDays(-daysAway), change: weekly => weekly.LastStagesOverhead = 5);
        var weekly = Weekly(game);

        Assert.Equal((state, index), (weekly.State, weekly.DataRepository.GetLastEventIndex()));
        Assert.Equal(amount, game.Get<KOB.GameData>().WeeklyQuestData.AmountCollected);

        // What the last event went past a target by is not the new one's.
        Assert.Equal(amount == 0 ? 0 : 5, game.Get<KOB.GameData>().WeeklyQuestData.LastStagesOverhead);
    }

    [Fact]
    public void ACountPastATargetIsSavedAddedUpAndTakenIntoTheNextPhasesAfterARelaunch()
    {
        // Targets 5, 20, 40, 90 and 190.
        using var game = InEvent(index: 0, amount: 18);
        var minions = game.Get<KOB.Minions.Minions>();
        var kind = minions.Configs.First(config => config.MinionType == MinionType.Monster);

        // From 18, four more make 22, which is 2 past the target of 20. The one added next, with
        // no frame in between, also goes to the overhead.
        minions.AddToDeck(kind, 4);
        minions.AddToDeck(kind, 1);
        var saved = game.Get<KOB.GameData>().WeeklyQuestData;
        // The stored amount stops at the target, 20, and the 3 beyond it are kept apart until the
        // next phase takes them in.
        Assert.Equal((20, 3), (saved.AmountCollected, saved.LastStagesOverhead));

        game.Relaunch();
        var weekly = Weekly(game);
        // After the relaunch the two are one again: 20 + 3 = 23, in the phase that runs from 20 to
        // 40.
        Assert.Equal((23, 2, 20, 40), (weekly.Tracker.CurrentAmount, weekly.Tracker.Stage, weekly.Tracker.StartAmount, weekly.Tracker.TargetAmount));

        // A single gain over two targets reaches both.
        game.Get<KOB.Minions.Minions>().AddToDeck(kind, 70);
        game.Step(2);
        Assert.Equal((93, 4), (weekly.Tracker.CurrentAmount, weekly.Tracker.Stage));
        Assert.Equal([RewardState.Available, RewardState.Available, RewardState.Available, RewardState.Available, RewardState.Locked],
            States(game));
    }

    [Fact]
    public void OnlyARewardThatIsThereToTakeIsPaid()
    {
        // With 7 counted, the reward at index 0 is there to take. Index 1 is marked as taken in
        // the save, index 2 is still locked and index 9 is past the end of the list.
        using var game = InEvent(index: 0, amount: 7, change: weekly => weekly.RewardsCollected = [1]);
        var handler = Weekly(game).RewardHandler;
        var tears = Tears(game);
        var souls = game.Get<KOB.GameData>().DungeonData.Resources.Get(ResourceType.Soul);

        Assert.False(handler.TakeReward(handler.CurrentRewards[2], default));
        Assert.False(handler.TakeReward(1, default));
        Assert.False(handler.TakeReward(9, default));
        // Both currencies are compared, so a refused reward that paid out in either would show.
        Assert.Equal((tears, souls), (Tears(game), game.Get<KOB.GameData>().DungeonData.Resources.Get(ResourceType.Soul)));
        Assert.Equal([1], game.Get<KOB.GameData>().WeeklyQuestData.RewardsCollected);
    }

    [Fact]
    public void AfterTheEventTheBadgeOpensThePopupAndTheRewardIsTakenByPointer()
    {
        // The event began a week before the driver's start, so the game opens in the pause. The 7
        // chests passed the first target of 5, which leaves one reward waiting.
        using var game = InEvent(index: 2, amount: 7, ThisSunday.AddDays(-7));
        var weekly = Weekly(game);
        Assert.Equal((WeeklyQuestState.QuestInactiveButRewardsAvailable, WeeklyQuestType.OPEN_CHEST), (weekly.State, weekly.CurrentQuestType));
        game.Wait(0.5);

        game.Click("Weekly quests");
        game.Wait(0.6);
        var popup = game.Scene.Find<WeeklyQuestsPopup>()!;
        Assert.True(popup.IsVisible);
        Assert.Equal(((int)WeeklyQuestState.QuestInactiveButRewardsAvailable, "Spoils Week"),
            (popup.insetAnimator.GetInteger(WeeklyQuestsPopup.EventState), popup.questname.Text));
        // Phase 1 of the chests runs from 5 to 25.
        Assert.Equal(0.2f + (2f / 20 / 5), popup.progressBar.Value, 3);

        var tears = Tears(game);
        game.Click("Take");
        game.Wait(1);
        Assert.Equal(tears + 100, Tears(game));
        // The reward just taken was the last one waiting, so the state drops to the plain inactive
        // one.
        Assert.Equal(WeeklyQuestState.QuestInactive, weekly.State);
        Assert.False(game.Scene.Find<QuestNotificationWeekly>()!.isRewardAvailable);

        // With nothing left to take, neither the popup nor the badge opens anything.
        popup.Close();
        game.Wait(1);
        weekly.Object.Require<WeeklyQuestPopupFactory>().ShowPopup();
        game.Step();
        Assert.Null(weekly.Object.Require<WeeklyQuestPopupFactory>().currentPopup);
    }

    /// <summary>
    /// The value is the finished phases plus the filled part of the current one, divided by five.
    /// For 30 between 20 and 40 at stage 2 that is (2 + 0.5) / 5 = 0.5. Where start and target are
    /// equal the phase counts as full, so 5, 5, 5 at stage 0 gives 0.2, and stage -1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 40, 2, 0.5f)]
    [InlineData(3, 0, 5, 0, 0.12f)]
    [InlineData(190, 90, 190, 4, 1f)]
    [InlineData(0, 0, 0, -1, 0f)]
    [InlineData(5, 5, 5, 0, 0.2f)]
    public void TheBarFillsAFifthForEachPhaseAndNeverDividesByNought(int current, int start, int target, int stage, float value) =>
        Assert.Equal(value, WeeklyQuestsPopup.BarValue(current, start, target, stage), 4);

    /// <summary>
    /// 529,509 seconds are 6 days (518,400), 3 hours (10,800), 5 minutes (300) and 9 seconds. The
    /// days carry no leading zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00:00:00")]
    [InlineData(529_509, "6:03:05:09")]
    [InlineData(90_000, "1:01:00:00")]
    public void TimeLeftShowsDaysThenTwoDigitsEach(int seconds, string text) =>
        Assert.Equal(text, WeeklyQuestsPopup.FormatTime(seconds));

    [Fact]
    public void TheRemindersFallTenHoursAfterTheNextTwoEventStarts()
    {
        using var game = InEvent(index: 0, amount: 0);
        // The time is read with no frame between it and the call below, so the differences can be
        // compared exactly.
        var now = game.Get<KOB.Time.GameTime>().GlobalTime;

        var reminders = Weekly(game).Object.Require<WeeklyQuestsNotifications>().RemindersOnPause();

        // The running event began on ThisSunday, so the next two start 14 and 28 days after it.
        double[] starts = [ThisSunday.AddDays(14).AddHours(10).ToUnixTimeSeconds(), ThisSunday.AddDays(28).AddHours(10).ToUnixTimeSeconds()];
        // A reminder's Time is the number of seconds from now, not a point in time.
        Assert.Equal([.. starts.Select(start => start - now)], reminders.Select(reminder => reminder.Time));
        Assert.All(reminders, reminder => Assert.Equal(
            (0, "notification_weekly_quests_title", "notification_weekly_quests_body", "ic_stat_notification_base"),
            (reminder.ChannelID, reminder.Title, reminder.Body, reminder.SmallIcon)));
    }

    /// <summary>
    /// Takes whichever argument is given, text before end. The offset written in the string is
    /// kept, and the choice of zone relies on it.
    /// </summary>
    private static DateTimeOffset Moment(string text = "", string end = "") =>
        DateTimeOffset.Parse(text.Length > 0 ? text : end, CultureInfo.InvariantCulture);

    /// <summary>
    /// Goes through the game's own actions instead of changing the count, so the quest's listening
    /// is tested too. A kind with no case here does nothing.
    /// </summary>
    private static void Raise(Driver game, WeeklyQuestType kind)
    {
        var minions = game.Get<KOB.Minions.Minions>();
        var kindOfMinion = minions.Configs.First(config => config.MinionType == MinionType.Monster && config.Rarity == 0);
        switch (kind)
        {
            case WeeklyQuestType.COLLECT_MONSTER:
                minions.AddToDeck(kindOfMinion, 1);
                break;
            case WeeklyQuestType.DEFEAT_BOSS:
                var boss = game.StageBoss(BossIDs.ELF_02, 12);
                // The condition itself strikes the boss at each check, and the wait ends once no
                // boss is left in the dungeon.
                game.WaitUntil(() =>
                {
                    boss.ReceiveDirectDamage(1_000_000, DamageSource.Minion);
                    return !game.Get<Bosses>().IsBossInDungeon;
                });
                break;
            case WeeklyQuestType.OPEN_CHEST:
                var chests = game.Get<KOB.Chests.Chests>();
                // The chest is added already picked up and unlocked, so its rewards can be taken
                // after one frame without waiting for it to open.
                var chest = chests.Add(new KOB.Chests.ChestData(KOB.Chests.ChestIDs.SILVER_CHEST_ID) { IsPickedUp = true, IsUnlocked = true });
                game.Step();
                chests.takeShown(chest.ID, [new(KOB.Chests.ChestRewardType.GOLD, 10)]);
                break;
            case WeeklyQuestType.SACRIFICE_MONSTER:
                // One minion is added first so that there is a stack of this kind to sacrifice
                // from.
                minions.AddToDeck(kindOfMinion, 1);
                var stack = minions.AllStacks.First(stack => stack.Config.ID == kindOfMinion.ID);
                game.Get<Beastiary>().Sacrifice([new Sacrifice(stack, 1)]);
                break;
            case WeeklyQuestType.EXPAND_DUNGEON:
                game.Get<KOB.GameData>().DungeonData.Resources.Add(ResourceType.Gold, 1_000_000);
                game.Get<KOB.Dungeon>().Expand();
                break;
        }
    }
}
