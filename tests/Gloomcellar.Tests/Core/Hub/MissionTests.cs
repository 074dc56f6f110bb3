/*
 * Plays missions in a booted game and checks how each one ends: won, lost or out of time. Every
 * test boots its own Driver, often from a save prepared with the helpers of Playing, then moves
 * the game on by frames (Step), by running time (Wait, WaitUntil) or by an absence (Away). The
 * result is read from Outcome, the save's MissionFinished mark, the run clock and the stat
 * counters. Some tests relaunch after the end, to show that the result was stored and is not
 * reached a second time.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Time.Away;
using KOB;
using KOB.Artifacts;
using KOB.Bosses;
using KOB.Levels;
using KOB.Stats;
using KOB.Views;

namespace Gloomcellar.Tests.Core.Hub;

public sealed class MissionTests
{
    [Fact]
    public void TheFirstMissionIsWonWithPlacedMinionsAndTheGoldThatTheyEarn()
    {
        using var game = Driver.Playing();
        var mortimer = game.Minions.Config("0")!;
        game.Minions.AddToDeck(mortimer, 8);
        // Eight cells for the eight copies put into the deck; the collected stat at the end counts
        // those copies.
        foreach (var x in new[] { 10, 11, 12, 13, 18, 19, 20, 21 })
        {
            game.Dungeon.PlaceMinion(new(x, 0), mortimer);
        }

        game.WaitUntil(() => game.Gold > 0, timeoutSeconds: 90);
        // The absence earns the gold for three digs. Its gains are withheld until CollectGains, so
        // the digs must come after that call.
        game.Away(30 * 60);
        game.CollectGains();
        for (var digs = 0; digs < 3; digs++)
        {
            // Checked before each dig, so the mission is still open until the third one. The depth
            // of 5 at the end is the two rooms of the start plus three digs.
            Assert.Equal("open", game.Outcome);
            game.Rooms.RequestExpand();
            game.Step();
        }

        // The end waits until the new rooms' bonuses have been seen.
        Assert.False(game.Save.MissionFinished);
        // The popups are looked for again at each poll, because one that stays open would hold
        // back the end until the wait times out.
        game.WaitUntil(() =>
        {
            game.Scene.FindAll<RoomBonusesGainedPopup>().ForEach(popup => popup.OK());
            return game.Save.MissionFinished;
        }, timeoutSeconds: 15);
        Assert.Equal(("won", 5, 3), (game.Outcome, (int)game.State()["depth"]!, (int)game.State()["treasures"]!));
        Assert.True(game.Save.MissionFinished);
        Assert.False(game.Time.IsRunning);
        Assert.Equal((3, 5), (game.Stat(KOBStats.RoomsBuilt), game.Stat(KOBStats.DepthReached)));
        Assert.Equal(8, game.Stat(KOBStats.MinionsCollected));

        var end = game.Time.Time;
        // An hour passes after the end, yet the run clock must still read the same: an ended
        // mission is neither replayed nor won again.
        game.Relaunch(after: 3600);
        Assert.Equal(("won", end), (game.Outcome, game.Time.Time));
        Assert.Empty(game.Heroes.Models);
        Assert.Single(game.LogLines, "Mission won");
    }

    [Fact]
    public void AnUndefendedDungeonIsLostAndStaysLost()
    {
        using var game = Driver.Playing();
        game.WaitUntil(() => game.Outcome == "lost", timeoutSeconds: 120);
        Assert.Equal(0, game.Dungeon.Treasures);
        Assert.True(game.Levels.CurrentLevelEnded && game.Save.MissionFinished);

        var end = game.Time.Time;
        game.Wait(1);
        game.Relaunch(after: 600);
        Assert.Equal(("lost", end), (game.Outcome, game.Time.Time));
        Assert.Empty(game.Heroes.Models);
    }

    [Fact]
    public void TheInsuranceCoversAnEmptyTreasuryThroughAResumeButNoFurtherTheft()
    {
        using var game = Driver.Playing(save => save.Activate(ArtifactIds.TreasureInsurance));
        // Takes the treasury from three to zero, which the active insurance tolerates. The short
        // absence then reloads the game, so the cover must survive a load; one more treasure means
        // -1 and ends the mission within the call, without a frame.
        game.Dungeon.RemoveTreasure(3);
        game.Away(1);
        Assert.Equal("open", game.Outcome);
        Assert.True(game.Time.IsRunning);

        game.Dungeon.RemoveTreasure(1);
        Assert.Equal("lost", game.Outcome);
        Assert.True(game.Save.MissionFinished);
    }

    [Fact]
    public void GivingUpTheInsuranceOverAnEmptyTreasuryLosesTheMission()
    {
        using var game = Driver.Playing(save => save.Activate(ArtifactIds.TreasureInsurance));
        game.Dungeon.RemoveTreasure(3);
        // With the insurance still chosen this call changes nothing. Once another artifact is the
        // active one, the same call finds the treasury at zero without cover and ends the mission.
        game.Hub.HandleChangeArtifact();
        Assert.False(game.Save.MissionFinished);

        game.Save.SaveData.Activate(ArtifactIds.Gold);
        game.Hub.HandleChangeArtifact();
        Assert.Equal((true, false), (game.Save.MissionFinished, game.Time.IsRunning));
    }

    [Fact]
    public void ABossThatGetsThroughTakesMoreThanAnyInsuranceCovers()
    {
        using var game = Driver.Playing(save => save.Activate(ArtifactIds.TreasureInsurance));
        // Clears the heroes and the waves, so that only the boss can rob the treasury. It ends at
        // -1, one below the zero that the insurance covers.
        game.Quieten();
        game.Bosses.Debug_Spawn(BossIDs.ELF_01);
        game.Away(600);
        Assert.Equal(("lost", -1), (game.Outcome, game.Dungeon.Treasures));
        Assert.False(game.Heroes.IsSpawning);
    }

    [Fact]
    public void AKilledBossPaysAndCountsAndHoldsBackTheWavesUntilThen()
    {
        using var game = Driver.Playing(save => save.Fortify(new() { RequiredBossIDCounts = [new(BossIDs.ELF_01, 1)] }));
        game.Quieten();
        game.Bosses.Debug_Spawn(BossIDs.ELF_01);
        // The reload must not start the waves again while the boss lives.
        game.Away(1);
        Assert.False(game.Heroes.IsSpawning);

        game.WaitUntil(() => game.Outcome == "won", timeoutSeconds: 120);
        Assert.Equal((1, 1), (game.Levels.CurrentLevelBossCount, game.Stat(KOBStats.BossesKilled)));
        Assert.NotEmpty(game.Drops.Models);
    }

    [Fact]
    public void TimeRunsOutOnlyPastTheLimitAndEndsTheMissionAsLostWithBothTexts()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless with { RequiredTimeLimit = 100 }));
        // The clock is stopped before the time is set, so that the frame sees exactly 100. That
        // equals the limit and is still open; three frames with the clock running go past it.
        game.Time.Stop();
        game.Save.TimeData.Time = 100;
        game.Step();
        Assert.Equal("open", game.Outcome);

        game.Time.Run();
        game.Step(3);
        Assert.Equal("out of time", game.Outcome);
        Assert.Equal((true, true, false), (game.Save.MissionFinished, game.Levels.CurrentLevelEnded, game.Time.IsRunning));
        Assert.Equal(["Time is up.\n\nThe treasury is robbed."], game.Banners);

        // The end is read back from the save, but its banner is not shown a second time.
        game.Relaunch();
        Assert.True(game.Levels.CurrentLevelEnded);
        Assert.Empty(game.Banners);
    }

    [Fact]
    public void EveryGoalButTheLastPaysAndTheGoldGoalIsTakenOnce()
    {
        // The squire that Send spawns is an ORDER hero and a wave of his own, so his first death
        // meets the wave goal and half of the element goal.
        using var game = Driver.Playing(save =>
            save.SetMission(new() { RequiredGold = 1000, RequiredHeroWaves = 1, HeroElementCount = new(Element.ORDER, 2) }));
        game.Quieten();
        game.Wallet.Add(ResourceType.Gold, 1000);
        game.Kill(game.Send(x: 1));
        game.Step(2);
        // The gold goal takes its 1000 and two met goals pay 250 each: 1000 - 1000 + 500 = 500.
        // The second kill meets the last goal, which wins and pays nothing, and the gold goal must
        // not take its price again.
        Assert.Equal(2 * 250, game.Gold);

        game.Kill(game.Send(x: 1));
        game.Step();
        Assert.Equal(("won", 2 * 250), (game.Outcome, game.Gold));
    }

    [Fact]
    public void GoalsThatStopBeingMetAreNoSecondVictory()
    {
        using var game = Driver.Playing(save => save.SetMission(new() { RequiredHeroWaves = 1 }));
        var victories = 0;
        game.Levels.OnVictory += () => victories++;
        // The first pass meets the goal and wins. The second sets the count back to 0 and starts
        // the checks again, which must clear Victory without raising the event.
        foreach (var waves in new[] { 1, 0 })
        {
            game.Heroes.WavesKilledCount = waves;
            game.Levels.StartCheckingConditions();
            game.Step();
        }

        Assert.Equal((1, false), (victories, game.Levels.Victory));
    }

    [Fact]
    public void TheRunClockWaitsForOpenViewsAndAfterTheLastStoryMission()
    {
        using var game = Driver.Playing();
        game.Get<Views>().ShowInfoPopup("Wait.");
        Assert.False(game.Time.IsRunning);

        // The test never closes the popup; after the reload and a second of play the clock runs
        // all the same.
        game.Away(1);
        game.Wait(1);
        Assert.True(game.Time.IsRunning);

        // One past the last story index, so no story mission is left to time. An artifact mission
        // at the same index does run the clock.
        game.Save.LevelsData.CurrentLevelIndex = game.Levels.TotalLevelCount;
        Assert.False(game.Time.IsRunning);

        game.Levels.CurrentLevel = game.Levels.CurrentLevel with { LevelType = LevelType.ARTIFACT_MISSION };
        Assert.True(game.Time.IsRunning);
    }
}
