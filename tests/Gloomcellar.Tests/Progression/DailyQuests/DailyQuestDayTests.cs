/*
 * Checks when a quest day ends, what carries over into the next one and what is lost. Most tests
 * write a saved day with QuestDays, start the game at a chosen local time and read the end time,
 * tier, flags and quests that result. The quest day turns at 2:00 local time, so the cases sit
 * around that hour, around midnight and around the day with 25 hours. One test lets the turn
 * happen in a running game, one replays time away, and the last ones start from saved days that
 * cannot be loaded.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.DailyQuests;
using static Gloomcellar.Tests.Progression.DailyQuests.QuestDays;

namespace Gloomcellar.Tests.Progression.DailyQuests;

public sealed class DailyQuestDayTests
{
    /// <summary>
    /// At 10:00 the next day's turn is 16 hours off and is used as it is. At 23:00 it is only three
    /// hours off, so the end moves to 3:00, four hours after the start. At 1:00 the turn an hour
    /// later is passed over for the one on 2 March.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 2)]
    [InlineData(23, 2, 3)]
    [InlineData(1, 2, 2)]
    public void AFirstDayEndsAtTomorrowsTurnAndLastsAtLeastFourHoursWithTheStarterQuests(int hour, int endDay, int endHour)
    {
        using var game = Driver.Playing(options: At(Local(3, 1, hour)));

        Assert.Equal(Local(3, endDay, endHour), game.DailyData.CurrentDayEndTime);
        Assert.Equal(0, game.DailyData.CompletionRewardTier);
        Assert.Equal(
            ConfigData.DEFAULT.DailyQuestsConfig.StarterDailyQuests.Select(quest => quest.QuestType),
            game.Daily.ActiveQuests!.Select(quest => quest.DailyQuestType));
        // Five flags belong to the quests and the sixth to the reward for completing them all.
        Assert.Equal(6, game.DailyData.RewardsTaken!.Count);
        Assert.True(game.Daily.EventTimer.IsRunning);
    }

    [Fact]
    public void AStartAfterMidnightKeepsTheDayThatRunsWithItsQuestsFlagsAndTier()
    {
        using var game = Driver.Playing(
            save =>
            {
                Prepare(save, Local(3, 2, 2), With(Quest(DailyQuestType.CollectXGold, 300)));
                save.DailyQuestsData.ActiveQuestData[0].Progress = 120;
                save.DailyQuestsData.RewardsTaken![1] = true;
                save.DailyQuestsData.CompletionRewardTier = 3;
            },
            At(Local(3, 2, 1)));

        Assert.Equal(Local(3, 2, 2), game.DailyData.CurrentDayEndTime);
        Assert.Equal((3, 120, true), (game.DailyData.CompletionRewardTier, game.Daily.ActiveQuests![0].Progress, game.DailyData.RewardsTaken![1]));
        // From 1:00 to the saved end at 2:00 is one hour: the saved end is kept and no new day is
        // drawn.
        Assert.Equal(3600, game.Daily.EventTimer.TimeUntilFinished);
    }

    /// <summary>
    /// A start at 1:00 gets a day of just one hour, ending at 2:00 the same night, so the four-hour
    /// minimum of a first day does not apply here. At 3:00 that turn has passed and the end falls
    /// on 3 March.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    public void AStartAfterAnEndedDayEndsTheNewOneAtTheNextTurnNotTheOneAfter(int hour, int endDay)
    {
        using var game = Driver.Playing(
            save => Prepare(save, Local(3, 1, 2), With(Quest(DailyQuestType.CollectXGold, 300))),
            At(Local(3, 2, hour)));

        Assert.Equal(Local(3, endDay, 2), game.DailyData.CurrentDayEndTime);
        Assert.Equal(5, game.Daily.ActiveQuests!.Count);
    }

    /// <summary>
    /// With the completion reward taken, tier 2 moves on to 3, and tier 4, the last, wraps to 0.
    /// Without it the streak falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(true, 4, 0)]
    [InlineData(false, 2, 0)]
    public void TheDayTurnsOverWhileTheGameRunsAndUntakenRewardsLapse(bool completionTaken, int tier, int newTier)
    {
        using var game = Driver.Playing(
            save =>
            {
                Prepare(save, Local(3, 2, 2), With(Quest(DailyQuestType.CollectXGold, 1)));
                save.DailyQuestsData.ActiveQuestData[0].Progress = 1;
                save.DailyQuestsData.ActiveQuestData[0].CompletedTime = Local(3, 2, 1);
                // The last flag is the completion reward's. The finished quest's own flag stays
                // false, which makes its reward the one that lapses.
                save.DailyQuestsData.RewardsTaken![^1] = completionTaken;
                save.DailyQuestsData.CompletionRewardTier = tier;
                // Cleared here, so that finding it true at the end proves that the turn has set
                // it.
                save.AreThereNewQuests = false;
            },
            At(Local(3, 2, 1, 59, 50)));
        var heard = new List<string>();
        game.Daily.OnCurrentRewardsChanged += () => heard.Add("changed");
        game.Daily.OnDailyQuestsRefreshed += () => heard.Add("refreshed");
        // A copy of the list, so that the old quests can still be compared after the turn,
        // whatever happens to the list itself.
        var before = game.DailyData.ActiveQuestData.ToList();
        Assert.True(game.Daily.HasRewardsAvailable);

        // The game starts ten seconds before 2:00, so fifteen seconds carry it past the turn.
        game.Wait(15);

        // Listeners hear of the changed rewards first and of the new quests second, once each.
        Assert.Equal(["changed", "refreshed"], heard);
        Assert.Equal(Local(3, 3, 2), game.DailyData.CurrentDayEndTime);
        Assert.Equal(newTier, game.DailyData.CompletionRewardTier);
        Assert.Equal(5, game.Daily.ActiveQuests!.Count);
        Assert.DoesNotContain(game.DailyData.ActiveQuestData, before.Contains);
        Assert.Equal(Enumerable.Repeat(false, 6), game.DailyData.RewardsTaken!);
        Assert.False(game.Daily.HasRewardsAvailable);
        Assert.True(game.Save.AreThereNewQuests);
        Assert.Equal(
            ConfigData.DEFAULT.DailyQuestsConfig.GuaranteedDailyQuests[0].QuestType,
            game.Daily.ActiveQuests![0].DailyQuestType);
    }

    [Fact]
    public void OnTheDayThatTheClocksGoBackTheNextDayStillTurnsAtTwo()
    {
        using var game = Driver.Playing(
            save => Prepare(save, Local(10, 25, 2), With(Quest(DailyQuestType.CollectXGold, 300))),
            At(Local(10, 25, 12)));

        // The turns on 25 and 26 October lie 25 hours apart, so adding 24 hours to the saved end
        // would give 1:00. The clocks have already gone back by noon, which leaves 14 hours, less
        // the few seconds that starting may take.
        Assert.Equal(Local(10, 26, 2), game.DailyData.CurrentDayEndTime);
        Assert.InRange(game.Daily.EventTimer.TimeUntilFinished, 14 * 3600 - 5, 14 * 3600);
    }

    /// <summary>
    /// Collected on the 25th or the 26th, the streak goes on from 3 to 4, and from 4 it wraps to 0.
    /// Collected on the 24th, it is broken. From midnight on the 25th to midnight on the 26th is 25
    /// hours, so a limit of 24 hours would wrongly break it.
    /// </summary>
    [Theory]
    [InlineData(25, 3, 4)]
    [InlineData(25, 4, 0)]
    [InlineData(26, 3, 4)]
    [InlineData(24, 3, 0)]
    public void TheStreakHoldsFromTheDayBeforeEvenWhenThatDayHadTwentyFiveHours(int collectedOn, int tier, int newTier)
    {
        using var game = Driver.Playing(
            save =>
            {
                Prepare(save, Local(10, 26, 2), With(Quest(DailyQuestType.CollectXGold, 300)));
                save.DailyQuestsData.CompletionRewardTier = tier;
                // The collection day is stored as its local midnight. The taken flags stay false
                // here, so the streak rests on this date.
                save.DailyQuestsData.LastCompletionRewardCollectedDay = Local(10, collectedOn, 0);
            },
            At(Local(10, 26, 10)));

        Assert.Equal(newTier, game.DailyData.CompletionRewardTier);
        Assert.Equal(Local(10, 27, 2), game.DailyData.CurrentDayEndTime);
    }

    [Fact]
    public void WhatTheReplayOfTimeAwayLivesThroughCountsOnAReturnAndOnTheNextStart()
    {
        using var game = Driver.Playing(
            save =>
            {
                save.Fortify(Playing.Endless);
                Prepare(save, Local(3, 3, 2), With(Quest(DailyQuestType.KillXHeroesWithYDamageSource, 99_999, (int)KOB.Heroes.DamageSource.Minion)));
            },
            At(Local(3, 2, 12)));
        // Looks the quest up anew at each call, because the relaunch replaces the quest objects.
        int Kills() => game.Daily.ActiveQuests![0].Progress;

        game.Away(3600);
        var afterReturn = Kills();
        game.Relaunch(after: 3600);

        // Both hours away must add at least 500 kills. The goal is far too high to be reached, so
        // the cap cannot hide the second gain.
        Assert.InRange(afterReturn, 500, 99_999);
        Assert.InRange(Kills() - afterReturn, 500, 99_999);
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(4, 5)]
    [InlineData(6, 4)]
    public void AnUnreadableDayIsLoggedAndGivesWayToANewSet(int type, int count)
    {
        // The last row cuts the saved day to four quests. Errors are allowed because a logged one
        // is what the test expects.
        using var game = new Driver(SavedDay([.. With(Quest((DailyQuestType)type, 300)).Take(count)])) { AllowsErrors = true };
        game.WaitWhileLoading();

        Assert.Contains("Error when initializing DailyQuests.", game.LogLines);
        Assert.Equal(5, game.Daily.ActiveQuests!.Count);
        // The live quests must hold the same data as the saved list, in the same order, or their
        // progress would not be saved.
        Assert.Equal(game.Daily.ActiveQuests!.Select(quest => quest.DailyQuestData), game.DailyData.ActiveQuestData);
        Assert.Equal(Local(3, 3, 2), game.DailyData.CurrentDayEndTime);
        Assert.NotNull(game.DailyData.ActiveQuestRewardConfig);
    }

    /// <summary>The save's check sets a kind aside that this build does not know; the day's quests fail on parameters.</summary>
    [Theory]
    [InlineData(2, new int[0], "Save: a daily quest is of no kind that the game knows (2); the day's quests are drawn anew.")]
    [InlineData(
        3, new[] { 7, 0 }, "A daily quest of kind KillXHeroesOfYTypeWithZDamageSource cannot be made from its parameters [7, 0]")]
    public void ASavedQuestThatCannotBeMadeIsLoggedByItsKindAndGivesWayToANewSet(int type, int[] parameters, string line)
    {
        using var game = new Driver(SavedDay(With(Quest((DailyQuestType)type, 300, parameters)))) { AllowsErrors = true };
        game.WaitWhileLoading();

        // An unknown kind is reported as a warning, bad parameters as an error. Both then lead to
        // the same initialization error and a new set.
        Assert.Contains(line, type == 2 ? game.Warnings : game.Errors);
        Assert.Contains("Error when initializing DailyQuests.", game.Errors);
        Assert.Equal(5, game.Daily.ActiveQuests!.Count);
    }

    /// <summary>A player past the tutorial whose save holds a running day of these quests.</summary>
    private static DriverOptions SavedDay(DailyQuestData[] quests) => At(Local(3, 2, 12)) with
    {
        Save = random =>
        {
            var save = SaveData.Default(random);
            save.WatchedIntro = true;
            StarterSave.FinishTutorial(save);
            // The saved clock equals the driver's start time, so no time away lies between the
            // save and the start.
            save.TimeData.GlobalTime = Local(3, 2, 12);
            Prepare(save, Local(3, 3, 2), quests);
            return save;
        },
    };
}
