/*
 * Checks the replay of time that passed while the game was paused or closed: how much is
 * simulated, in what steps, and when its gains reach the wallet. Many tests fortify a dungeon
 * whose goal stays out of reach, leave with Away and call CollectGains to have the withheld gains
 * granted. ComeBack returns while the replay is still running, so that a test can interrupt it or
 * slow it down. The run clock, IdleTime.Steps and the gold show the result, mostly as ranges that
 * leave room for the frames around the replay.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Time.Away;
using KOB;
using KOB.Resources;
using KOB.Stats;
using KOB.Time;

namespace Gloomcellar.Tests.Core.Hub;

public sealed class TimeAwayTests
{
    /// <summary>
    /// In seconds, like the run clock and the argument of Away.
    /// </summary>
    private const double Hour = 3600;

    [Fact]
    public void AnAbsenceIsReplayedUnheardAndItsGainsAreGranted()
    {
        using var game = Driver.Playing(save => save.Fortify(Playing.Endless));
        var (start, heard, withheld) = (game.Time.Time, new List<string>(), 0);
        game.Scene.Sounds.OnPlayed += heard.Add;
        // Each report overwrites the last, which leaves the gold as it stood at the end of the
        // replay. Once collected, the wallet must show that same sum again, and MoneyGained must
        // not have counted it twice.
        game.IdleTime.OnSimProgress += _ => withheld = game.Gold;
        game.Away(Hour);
        game.CollectGains();

        Assert.InRange(game.Time.Time - start, Hour, Hour + 2);
        // The sum fits 3000 steps of 0.1 seconds for the first 300 seconds and 6600 steps of 0.5
        // seconds for the other 3300.
        Assert.InRange(game.IdleTime.Steps, 3000 + 6600, 3000 + 6603);
        Assert.InRange(game.Stat(KOBStats.HeroesKilled), 1000, 2500);
        Assert.InRange(game.Gold, 1000, 5000);
        Assert.Equal((withheld, withheld), (game.Gold, game.Stat(KOBStats.MoneyGained)));
        Assert.False(game.IdleTime.HasGainedResources);
        Assert.DoesNotContain("PURCHASE", heard);
        Assert.True(game.Time.IsRunning);
    }

    [Fact]
    public void OnlyMoreThanFifteenSecondsAreReplayed()
    {
        using var game = Driver.Playing(save => save.Fortify(Playing.Endless));
        game.Away(14);
        Assert.Equal(0, game.IdleTime.Steps);

        game.Away(16);
        // 16 seconds in steps of 0.1 make 160; the few extra steps allowed are a margin.
        Assert.InRange(game.IdleTime.Steps, 160, 163);
    }

    [Theory]
    [InlineData(true, "won")]
    [InlineData(false, "lost")]
    public void AMissionThatIsDecidedMeanwhileEndsThenAndThere(bool isDefended, string outcome)
    {
        using var game = Driver.Playing(save =>
        {
            save.Fortify(new() { RequiredHeroWaves = 10 });
            // The predicate ignores the minion, so this removes all of them or none.
            save.MinionDatas.RemoveAll(_ => !isDefended);
        });
        game.Away(Hour);
        game.CollectGains();

        Assert.Equal(outcome, game.Outcome);
        // The clock stops when the mission is decided, far short of the hour that was spent away.
        Assert.InRange(game.Time.Time, 20, 200);
        Assert.True(game.Save.MissionFinished);
        Assert.Equal(isDefended, game.Gold > 0);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    public void QuittingDuringAReplayLosesNoneOfTheAbsence(double secondsIntoIt)
    {
        using var game = Driver.Playing(save => save.Fortify(Playing.Endless));
        ComeBack(game, after: Hour);
        game.Wait(secondsIntoIt);
        Assert.True(game.IdleTime.IsSimulating);

        // Quits in the middle of the replay with no further time passing. The whole hour must
        // still be credited afterwards, and the upper bound shows that no part of it is counted
        // twice.
        game.Relaunch();
        game.CollectGains();
        Assert.InRange(game.Time.Time, Hour, Hour + 10);
        Assert.InRange(game.Gold, 1000, 5000);
    }

    [Fact]
    public void MinimisingDuringAReplayNeitherStartsAnotherNorLosesTheTime()
    {
        using var game = Driver.Playing(save => save.Fortify(Playing.Endless));
        ComeBack(game, after: 600);
        // These 100 seconds fall into the running replay. They start no second one, so the clock
        // first stops near 600; the next absence, short as it is, brings them in: 600 + 100 + 1 =
        // 701.
        game.Away(100);
        game.CollectGains();
        Assert.Single(game.LogLines, "<color=red>Simulate Idle Time</color>");
        Assert.InRange(game.Time.Time, 600, 605);
        Assert.True(game.Time.IsRunning);

        game.Away(1);
        Assert.InRange(game.Time.Time, 700, 710);
    }

    [Fact]
    public void WhatAGoldGoalTakesMeanwhileIsNoPendingDebt()
    {
        using var game = Driver.Playing(save =>
        {
            save.Fortify(Playing.Endless with { RequiredGold = 5000 });
            // Ten gold short of the goal, so the replay soon reaches it and the goal takes its
            // 5000. The wallet ends below its starting sum, and the pending gains must then be 0
            // and not negative.
            save.DungeonData.Resources.Set(ResourceType.Gold, 4990);
        });
        ComeBack(game, after: 300);
        game.Wait(1.5);

        Assert.Equal(0, game.IdleTime.GainedResources.Get(ResourceType.Gold));
        Assert.InRange(game.Gold, 250, 1000);
    }

    [Fact]
    public void GainsThatWereNeverGrantedAddUpAndCanBeDoubled()
    {
        using var game = Driver.Playing(save =>
        {
            save.Fortify(Playing.Endless);
            // One more than 2 to the power of 24, the first whole number that a float cannot hold.
            // Doubling by way of floats would give 33,554,432 instead of 33,554,434.
            save.IdleTimeData.ResourcesGained = new ResourceData(diamond: 16_777_217);
            save.IdleTimeData.KeysGained = 2;
        });
        game.IdleTime.DoubleGainedResources();
        game.Away(60);
        game.CollectGains();

        Assert.Equal((33_554_434, 4, 0), (game.Wallet.Get(ResourceType.Diamond), game.Keys, game.IdleTime.GainedKeys));
    }

    [Fact]
    public void StayingAwayBeyondTheLongestReplayCostsThreeTreasures()
    {
        using var game = Driver.Playing(save =>
        {
            save.Fortify(Playing.Endless);
            save.DungeonData.Treasures = 4;
        });
        // Without heroes nobody can steal, so the drop from 4 treasures to 1 is the price of the
        // long absence alone.
        game.IdleTime.OnSimStarted += game.Heroes.StopSpawning;
        game.Away(10 * 24 * Hour);

        Assert.Equal(("open", 1), (game.Outcome, game.Dungeon.Treasures));
        // Of the ten days only seven are replayed.
        Assert.InRange(game.Time.Time, 7 * 24 * Hour, 7 * 24 * Hour + 12);
    }

    [Fact]
    public void AReloadWithTheGainsStillOnScreenGrantsThemBeforeTheFeaturesAreBuiltAnew()
    {
        using var game = Driver.Playing(save => save.Fortify(Playing.Endless));
        game.Away(Hour);
        Assert.NotNull(game.GainsPopup);
        var gains = game.IdleTime.GainedResources.Get(ResourceType.Gold);
        var before = game.Gold;

        // Nobody collects the gains here: the reload itself has to grant them and close the popup.
        game.Away(5);

        Assert.True(gains > 0);
        Assert.Null(game.GainsPopup);
        Assert.False(game.IdleTime.HasGainedResources);
        Assert.True(game.Gold >= before + gains);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(9 * Hour)]
    public void ASlowReplayIsSpreadOverFramesWithItsBarOnlyGrowing(double seconds)
    {
        using var game = Driver.Playing(save => save.Fortify(Playing.Endless));
        var bar = new List<float>();
        game.IdleTime.OnSimProgress += progress => bar.Add(progress.ProgressValue);
        ComeBack(game, after: seconds);
        Assert.True(game.Sees("absence"));

        game.Heroes.StopSpawning();
        // Each reading of the clock now moves it on by 10 milliseconds, so the replay seems slow
        // and has to be spread over several frames.
        game.Clock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(10);
        game.WaitUntil(() => !game.IdleTime.IsSimulating);

        // The list equals its sorted copy only if no report was lower than the one before it.
        Assert.Equal(bar.Order(), bar);
        Assert.Equal((0, 1), (bar[0], bar[^1]));
        Assert.Equal(seconds > 8 * Hour ? 0.02 : 0.3, bar[3], tolerance: 0.01);
    }

    [Fact]
    public void TheStepsGrowOnlyOnceAKeyIsPassedAndByOneEntryAtATime()
    {
        // The keys are given out of order on purpose. At the third step the position equals key 2
        // without being past it, so the step stays 1. At the fourth, position 3 is past both 2 and
        // 2.5, yet only the next entry, 10, is taken; 100 follows one step later.
        var schedule = new StepSchedule(new Dictionary<double, double> { [2.5] = 100, [0] = 1, [2] = 10 });
        Assert.Equal([1, 1, 1, 10, 100, 100], Enumerable.Range(0, 6).Select(_ => schedule.TakeStep()).ToArray());
    }

    /// <summary>Stops at the start of the replay.</summary>
    private static void ComeBack(Driver game, double after)
    {
        // The clock has to move while the scene is paused, or the time would not count as an
        // absence. It must be more than 15 seconds, since a shorter absence starts no replay and
        // the wait below would find none.
        game.Scene.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromSeconds(after));
        game.Scene.SetPaused(false);
        game.WaitUntil(() => game.IdleTime.IsSimulating);
    }
}
