/*
 * Checks how waves of heroes are queued, enter, die and are counted, and when the countdown to
 * their special abilities runs. Each test works on its own Battle, which owns the save, the
 * difficulty and the heroes, and moves time in steps through Step, Run and RunUntil. Handlers are
 * attached before time moves, so they record events in the order they happen. Difficulty and save
 * values are likewise set before the call that reads them.
 */
using Gloomcellar.Tests.Dungeon;
using KOB;
using KOB.Heroes;
using static Gloomcellar.Tests.Dungeon.Battle;

namespace Gloomcellar.Tests.Heroes;

public sealed class WaveTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    private KOB.Heroes.Heroes Heroes => battle.Heroes;

    [Fact]
    public void AWaveEntersOneHeroASecondAndTheNextComesOnTime()
    {
        Heroes.StartSpawning();

        battle.Step();
        Assert.Single(Heroes.Models);
        // One hero is in after the first step, so four more at one a second take about 4 seconds.
        // The next wave is counted about 8 seconds after the fifth hero, some 12 after the start.
        Assert.Equal(4, battle.RunUntil(() => Heroes.Models.Count == 5), tolerance: 0.21);
        Assert.Equal(8, battle.RunUntil(() => Heroes.SpawnCount == 2), tolerance: 0.31);
        // Heroes of the first wave come with half of their configured hit points.
        Assert.All(Heroes.Models.Take(5), hero => Assert.Equal(hero.Config.Stats.Hp / 2, hero.MaxHP));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaveKilledAtTheDoorIsDefeatedOnceAndOnlyThenFollowedByAnother(bool reloadMidway)
    {
        var kills = 0;
        List<(int Kills, int Waves)> defeats = [];
        Heroes.OnHeroEnteredDungeon += hero => hero.Hurt(9999, default);
        Heroes.OnKilled += _ => kills++;
        // Notes both counts at the moment of the event. (5, 1) shows that the defeat came with the
        // fifth kill, before a second wave was counted.
        Heroes.OnWaveDefeated += _ => defeats.Add((kills, Heroes.SpawnCount));
        Heroes.StartSpawning();

        battle.RunUntil(() => kills == 2);
        // Two of five are dead here, so the wave's tally has to survive the save file for its
        // defeat to be reported at the fifth kill.
        if (reloadMidway)
        {
            battle.Reload(throughFile: true);
        }

        battle.RunUntil(() => kills == 10, atMost: 9);

        Assert.Equal([(5, 1), (10, 2)], defeats);
        Assert.Equal(2, Heroes.WavesKilledCount);
    }

    [Fact]
    public void TheLongStepsOfAReplayDoNotGrowTheQueueWithoutEnd()
    {
        Heroes.OnHeroEnteredDungeon += hero => hero.Hurt(int.MaxValue, default);
        Heroes.StartSpawning();

        // 2000 steps of 8 seconds make 16000 seconds of battle. The queue must level off at about
        // 500 heroes while waves go on being defeated, so the limit does not bring spawning to a
        // halt.
        for (var i = 0; i < 2000; i++)
        {
            battle.Step(seconds: 8);
        }

        Assert.InRange(battle.Save.HeroesData.SpawnQueue.Count, 490, 520);
        Assert.True(Heroes.WavesKilledCount > 300);
    }

    [Fact]
    public void AHeroWhosePanicEndsOnTheThresholdHasFledAndNotEscaped()
    {
        List<string> seen = [];
        Heroes.OnEscaped += _ => seen.Add("escaped");
        Heroes.OnFled += _ => seen.Add("fled");
        var hero = battle.Send(Squire, x: 1);
        var panic = battle.Afflict(hero, KOB.Effects.EffectIDs.PANIC);
        // Stops where the next move would carry the hero over the threshold; panic then ends
        // before that move is made.
        battle.RunUntil(() => hero.NextMovePosition.X < 0);

        panic.ForceExpire();
        battle.Step();

        Assert.Equal(["fled"], seen);
    }

    [Fact]
    public void HeroesWhoEscapeFleeOrAreClearedAwayDefeatNoWave()
    {
        List<string> seen = [];
        Heroes.OnEscaped += hero => seen.Add($"escaped at {hero.Position.X}");
        Heroes.OnFled += hero => seen.Add($"fled at {hero.Position.X}");
        Heroes.OnKilled += _ => seen.Add("killed");
        Heroes.OnWaveDefeated += _ => seen.Add("wave");
        // The first squire starts one short of 44, where heroes escape, and the second is driven
        // back over 0 by panic.
        battle.Send(Squire, x: 43);
        battle.Afflict(battle.Send(Squire, x: 1), KOB.Effects.EffectIDs.PANIC);
        battle.Run(6);

        // Kill, queue and clearing happen with no step between them. The removal wins: neither the
        // kill nor a wave is reported, and nobody enters in the next 2 seconds.
        battle.Send(Squire).Hurt(9999, default);
        Heroes.Enqueue();
        Heroes.RemoveAllFromDungeon();
        battle.Run(2);

        Assert.Equal(["escaped at 44", "fled at 0"], seen);
        Assert.Equal((0, 0), (Heroes.Models.Count, Heroes.WaveCount));
    }

    [Fact]
    public void TheMissionShapesItsWaves()
    {
        // CHAOS alone has weight, so its buff is the one that may count. The NATURE buff would
        // change the multiplier if buffs were applied regardless of element.
        battle.Difficulty = battle.Difficulty with
        {
            StartWaveLevel = 200,
            ElementSpawnDistribution = new(0, 0, chaos: 1, 0, 0),
            HeroBuffs = [new(Element.NATURE, 5, 1), new(Element.CHAOS, 2, 1)],
        };
        battle.Save.HeroesData.SpawnCount = 1000;

        Heroes.Enqueue();

        Assert.All(battle.Save.HeroesData.SpawnQueue, data =>
            Assert.Equal(("19", 2.4f, 1f, 1000), (data.ConfigID, data.Multiplier, data.BaseStatMultiplier, data.WaveNumber)));
    }

    [Fact]
    public void DropsStopGrowingWhileAFreeBossCallWaits()
    {
        // Five waves are queued from 197 on. Spawn strength ends at 5, while drop strength is held
        // at 2 from the point where the free boss call waits.
        battle.Save.HeroesData.SpawnCount = 197;

        Enumerable.Range(0, 5).ForEach(_ => Heroes.Enqueue());

        Assert.Equal((5, 2), (Heroes.SpawnStrength, Heroes.DropStrength));
    }

    [Fact]
    public void NobodyEntersWhileTheHeroesAreUnloaded()
    {
        Heroes.Enqueue();
        Heroes.Unload();
        // Two seconds would be enough for an entry, since a queued hero can come in on the first
        // step. Loading again without a further step lets nobody in before the check.
        battle.Run(2);
        Heroes.Load();

        Assert.Empty(Heroes.Models);
    }

    [Fact]
    public void TheCountdownOrdersOneElementAndIsCalledOffWhenNoneOfItIsLeft()
    {
        battle.Difficulty = battle.Difficulty with { LockHeroSpecialAbilities = false, HeroAbilityTimerDuration = 10 };
        // The two are of different elements, so an order for one element can reach just one of
        // them.
        Hero[] heroes = [battle.Send(Squire), battle.Send(Priest)];

        battle.Step();
        Assert.Equal(10, battle.RunUntil(() => !Heroes.IsSpecialAbilityCountdownActive), tolerance: 0.11);
        Assert.Equal(Heroes.SpecialAbilityElement, Assert.Single(heroes, hero => hero.CanPerformSpecial).Element);

        battle.Run(2);
        // Starts a second countdown by hand, then kills the hero it is aimed at to show that the
        // next step calls it off.
        Heroes.StartSpecialAbilityCountdown();
        battle.Run(0.1);
        Assert.True(Heroes.IsSpecialAbilityCountdownActive);
        heroes.Single(hero => hero.Element == Heroes.SpecialAbilityElement).Hurt(9999, default);
        battle.Step();
        Assert.False(Heroes.IsSpecialAbilityCountdownActive);
    }

    // Each interval picks an element afresh; only an unlocked mission with no boss about warns of it, and a countdown longer
    // than the interval is moved on before it runs out.
    [Theory]
    [InlineData(true, 2, false, false, false)]
    [InlineData(false, 2, true, true, false)]
    [InlineData(false, 8, false, true, false)]
    [InlineData(false, 2, false, true, true)]
    public void TheCountdownWarnsOnlyWhereItMayAndOrdersOnlyWhenItRunsOut(
        bool locked, double duration, bool bossAbout, bool picks, bool orders)
    {
        // With an interval of 5, a countdown of 2 can run out and give the order, whereas one of 8
        // is cut short by the next interval.
        battle.Difficulty = battle.Difficulty with
        {
            LockHeroSpecialAbilities = locked,
            HeroAbilityInterval = 5,
            HeroAbilityTimerDuration = duration,
        };
        battle.Save.BossesData.IsBossInDungeon = bossAbout;
        var priest = battle.Send(Priest, hp: 99_999);
        var (everWarned, ordered, lastInterval) = (false, false, battle.Save.HeroesData.LastAbilityActivation);
        // Twelve seconds span two intervals. Both flags are gathered after each step, because a
        // countdown or an order may be over by the end.
        for (var seconds = 0.0; seconds < 12; seconds += StepSeconds)
        {
            battle.Step();
            everWarned |= Heroes.IsSpecialAbilityCountdownActive;
            ordered |= priest.CanPerformSpecial;
        }

        Assert.Equal(picks && !bossAbout && !locked, everWarned);
        // The priest is the only hero present, so a pick can be recognised by its element; the
        // locked mission picks none.
        Assert.Equal(picks, Heroes.SpecialAbilityElement == priest.Element);
        Assert.Equal(orders, ordered);
        Assert.True(battle.Save.HeroesData.LastAbilityActivation > lastInterval);
    }
}
