/*
 * Tests the achievement model without its screens: how counters tracked by KOBStatTracker reach
 * the levels, when a level completes, and what a claim pays. Levels of one achievement share an ID
 * and the counter behind it, and differ by UniqueID. A change of the counter is passed to the
 * levels still open through OnChange, and the step that completes one also raises OnCompleted.
 * Record and Levels collect these changes and the levels for the assertions.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Achievements;
using KOB.Stats;

namespace Gloomcellar.Tests.Progression.Achievements;

public sealed class AchievementsTests
{
    [Fact]
    public void TheFirstKillMovesAllThreeLevelsFromNoneToOne()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        var changes = Record(game);
        game.Quieten();

        game.Kill(game.Send(x: 1));

        // One kill is reported to all three open levels, but it is too small a share of any
        // requirement to make a whole progress step.
        Assert.Equal(
            [("heroes_killed_1", 0, 1, 0), ("heroes_killed_2", 0, 1, 0), ("heroes_killed_3", 0, 1, 0)],
            changes.Where(change => change.Level.ID == KOBStats.HeroesKilled)
                .Select(change => (change.Level.UniqueID, change.From, change.To, KOBAchievements.ProgressSteps(change.Level, change.To))));
    }

    [Fact]
    public void AJumpPastTheRequirementCompletesTheLevelOnceAndItKeepsWhatItHadThen()
    {
        using var game = Driver.Playing();
        var completed = new List<string>();
        game.Get<KOBAchievements>().OnCompleted += level => completed.Add(level.UniqueID);
        var changes = Record(game);
        var tracker = game.Get<KOBStatTracker>();

        tracker.Track(KOBStats.MoneyGained, 299_000);
        tracker.Track(KOBStats.MoneyGained, 1_450);
        // The last call reported three changes, one for each open level, so the third from the end
        // is that of level 1. It has to be read before further calls add to the list.
        var jump = changes[^3];
        tracker.Track(KOBStats.MoneyGained, 10_000);
        tracker.TrackMax(KOBStats.MoneyGained, 0);

        var levels = Levels(game, KOBStats.MoneyGained);
        Assert.Equal(["money_gained_1"], completed);
        Assert.Equal(("money_gained_1", 299_000, 300_450, 100), (jump.Level.UniqueID, jump.From, jump.To, KOBAchievements.ProgressSteps(jump.Level, jump.To)));
        // 299,000 + 1,450 = 300,450 completes level 1, which keeps that value. The next 10,000 go
        // to levels 2 and 3 alone, which reach 310,450.
        Assert.Equal([300_450, 310_450, 310_450], levels.Select(level => level.Gained));
        Assert.Equal([true, false, false], levels.Select(level => level.IsComplete));

        // A maximum that changes nothing is still copied, from the value to itself, into the open levels alone.
        Assert.Equal(
            [("money_gained_2", 310_450, 310_450), ("money_gained_3", 310_450, 310_450)],
            changes.TakeLast(2).Select(change => (change.Level.UniqueID, change.From, change.To)));
    }

    /// <summary>
    /// Near 500,000,000 a float moves in steps of 32. 499,999,984 lies halfway between two of them
    /// and rounds up to the requirement, while 499,999,983 rounds down to 499,999,968 and gives 99
    /// steps, the fraction dropped. Steps are hundredths of the requirement and do not stop at 100:
    /// twice the requirement gives 200.
    /// </summary>
    [Theory]
    [InlineData(499_999_983, false, 99)]
    [InlineData(499_999_984, true, 100)]
    [InlineData(500_000_000, true, 100)]
    [InlineData(1_000_000_000, true, 200)]
    public void ALevelIsCompleteOnceItsValueReadsAsTheRequirementInSinglePrecision(int gained, bool complete, int steps)
    {
        var level = new Achievement(
            new AchievementConfig("heroes_killed", "t", "d", level: 3, required: 500_000_000, sprite: 6),
            new AchievementData("heroes_killed_3") { Gained = gained });

        Assert.Equal((complete, steps), (level.IsComplete, KOBAchievements.ProgressSteps(level, gained)));
    }

    [Fact]
    public void OnlyACompleteUnclaimedLevelPaysAndItsTearsAreCountedInTurnEvenAfterReloads()
    {
        using var game = Driver.Playing(save => save.Count(KOBStats.HeroesKilled, 200_000));
        // Two short absences come first, so that a handler attached anew each time would show up
        // below as tears counted more than once. The achievements are fetched only after them.
        game.Away(1);
        game.Away(1);
        var achievements = game.Get<KOBAchievements>();
        var claims = new List<string>();
        achievements.OnClaimed += level => claims.Add(level.UniqueID);
        // Matches exactly three levels; with any other number the names would be null and the
        // claims would fail.
        var (first, second, _) = Levels(game, KOBStats.HeroesKilled) switch { [var a, var b, var c] => (a, b, c), _ => default };
        var tears = game.Wallet.Get(ResourceType.Tear);

        // The second level is incomplete and the repeated claim of the first comes too late, so
        // one claim out of three is reported and pays 30.
        achievements.Claim(second);
        achievements.Claim(first);
        achievements.Claim(first);

        Assert.Equal(["heroes_killed_1"], claims);
        Assert.Equal(tears + 30, game.Wallet.Get(ResourceType.Tear));
        Assert.Equal(30, game.Stat(KOBStats.TearsGained));
        // The reward is itself tracked as tears gained, and so moves the three levels of that
        // achievement as well.
        Assert.Equal([30, 30, 30], Levels(game, KOBStats.TearsGained).Select(level => level.Gained));
        Assert.True(first.IsClaimed && game.Save.AchievementsData.Achievements.Single(data => data.ConfigID == "heroes_killed_1").IsClaimed);
    }

    [Fact]
    public void ALoadMakesTheLevelsThatTheSaveLacksAtNoneAndLeavesRecordsOfDroppedOnes()
    {
        // No configured level has this id. The record must survive the load unchanged, at the head
        // of the list, with the new records after it in the order of the configs.
        var dropped = new AchievementData("treasures_gained_1") { Gained = 7 };
        using var game = Driver.Playing(save =>
        {
            save.Stats.Stats.Add(new StatData(KOBStats.BossesKilled, 40));
            save.AchievementsData.Achievements.Add(dropped);
        });

        var records = game.Save.AchievementsData.Achievements;
        var configs = game.Get<GameConfig>().AchievementConfigs;
        Assert.Equal(configs.Count, game.Get<KOBAchievements>().Models.Count);
        Assert.Equal([dropped.ID, .. configs.Select(level => level.UniqueID)], records.Select((data, i) => i == 0 ? data.ID : data.ConfigID));
        // The counter stands at 40, but new records start at 0: loading does not copy the counter
        // into them.
        Assert.All(Levels(game, KOBStats.BossesKilled), level => Assert.Equal(0, level.Gained));

        game.Get<KOBStatTracker>().Track(KOBStats.BossesKilled);
        // The next change brings the whole counter, 40 + 1, and not just the one kill, so the
        // levels catch up and the first completes.
        Assert.Equal([41, 41, 41], Levels(game, KOBStats.BossesKilled).Select(level => level.Gained));
        Assert.True(Levels(game, KOBStats.BossesKilled)[0].IsComplete);
    }

    /// <summary>
    /// Collects changes from this call on; those raised while the game was loading are not in the
    /// list.
    /// </summary>
    private static List<(Achievement Level, int From, int To)> Record(Driver game)
    {
        var changes = new List<(Achievement, int, int)>();
        game.Get<KOBAchievements>().OnChange += (level, from, to) => changes.Add((level, from, to));
        return changes;
    }

    /// <summary>
    /// Keeps the order of Models, in which the levels of one id come as 1, 2, 3; the tests index
    /// and compare by it.
    /// </summary>
    private static List<Achievement> Levels(Driver game, string id) =>
        [.. game.Get<KOBAchievements>().Models.Where(level => level.ID == id)];
}
