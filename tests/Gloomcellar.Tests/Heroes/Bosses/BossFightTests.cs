/*
 * Runs boss fights in a simulated Battle, from the call and its countdown to the kill or the
 * escape. Tests set up state directly, bring a boss in through Call or SendBoss, advance simulated
 * time with Run or RunUntil, and then read zones, events and the wave schedule. Each test case
 * owns its Battle, which is disposed afterwards.
 */
using Gloomcellar.Tests.Dungeon;
using KOB.Bosses;
using KOB.Heroes;
using static KOB.Effects.EffectIDs;

namespace Gloomcellar.Tests.Heroes.Bosses;

public sealed class BossFightTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    private KOB.Bosses.Bosses Bosses => battle.Bosses;

    /// <summary>
    /// At 199 waves the price is already 0 although the boss is not yet callable, so a price of 0
    /// does not by itself mean that the free call is open.
    /// </summary>
    [Theory]
    [InlineData(0, 50, false)]
    [InlineData(100, 25, false)]
    [InlineData(199, 0, false)]
    [InlineData(200, 0, true)]
    public void TheCallGetsCheaperWithEveryWave(int waves, int diamonds, bool isFree)
    {
        battle.Save.HeroesData.SpawnCount = waves;

        Assert.Equal((diamonds, isFree), (Bosses.CallDiamondsCost, Bosses.IsBossCallable));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(86_400)]
    public void ACalledBossComesAfterItsCountdownEvenIfTheClockIsSetBack(double setBack)
    {
        battle.Difficulty = battle.Difficulty with { StartBossLevel = 10, BossParams = [new(BossIDs.ELF_02, 7, 9, "1", [])] };
        // Moves the clock far ahead first, so that setting it back by 86,400 seconds, a day, still
        // leaves it later than where it began.
        battle.Time.AdvanceGlobalTime(1e9);
        battle.Heroes.StartSpawning();

        Bosses.Call();
        battle.Time.AdvanceGlobalTime(-setBack);

        // Its figure is read during the countdown, off the frame's thread.
        var figure = BossPrefabs.FigureOf(Bosses.Config(BossIDs.ELF_02)!.PrefabID)!;
        // Waits in real time for the other thread, up to 30 seconds. Simulated time stands still
        // meanwhile, which is why the full 15 seconds remain below.
        Assert.True(SpinWait.SpinUntil(() => battle.Scene.Assets.HasReadAhead(figure), TimeSpan.FromSeconds(30)));

        Assert.Equal(15, Bosses.SecondsUntilSpawn);
        Assert.Equal(15, battle.RunUntil(() => Bosses.Models.Count > 0), tolerance: 0.16);
        var boss = Assert.Single(Bosses.Models);
        Assert.Equal((BossIDs.ELF_02, "1", 3 * 33_332), (boss.ConfigID, boss.RewardChestID, boss.HP));
        // A called boss does not count as a wave, yet it raises the spawn strength from 0 to 1.
        Assert.Equal((0, 1), (battle.Heroes.SpawnCount, battle.Heroes.SpawnStrength));
    }

    [Fact]
    public void MinionsKillABossZoneByZoneAndTheWavesGoOn()
    {
        int[] cells = [10, 11, 12, 13, 18, 19, 20, 21, 26, 27, 28, 29];
        Array.ForEach(cells, x => battle.Place("33", x));
        // The attack is upgraded for the kind, so the 15 upgrades serve all twelve minions placed
        // above.
        Enumerable.Range(0, 15).ToList().ForEach(_ => battle.Minions.UpgradeMinionAttack(battle.Kind("33")));
        var boss = battle.SendBoss(BossIDs.WIZARD_01);
        List<(string Zone, float Attack, float Movement)> destroyed = [];
        // The factors are read inside the handler, as each zone falls, because the next zone to
        // fall changes them again. The list also keeps the order of destruction.
        boss.HitZones.ToList().ForEach(zone =>
            zone.OnDestroyed += _ => destroyed.Add((zone.ID, boss.Data.AttackFactor, boss.Data.MovementFactor)));
        List<Boss> killed = [];
        Bosses.OnKilled += killed.Add;

        battle.RunUntil(() => !Bosses.IsBossInDungeon);

        Assert.Equal([("hats", 1.5f, 1.5f), ("cloud", 2, 1), ("staff", 1.5f, 1.5f)], destroyed);
        Assert.Equal([boss], killed);
        Assert.Equal([BossIDs.WIZARD_01], Bosses.DefeatedIDs);
        // The kill moves LastWaveCalled to 200 and leaves spawning switched on; an escape, tested
        // further down, leaves it at 0.
        Assert.Equal((200, true), (Bosses.BossesData.LastWaveCalled, battle.Heroes.IsSpawning));
        Assert.Contains(battle.Minions.Models, minion => minion.WasDefeatedOnce);
    }

    [Fact]
    public void ABlowGoesToOneZoneAndAnEffectIsSharedAmongTheLiving()
    {
        var boss = battle.SendBoss(BossIDs.PRIEST_01);
        var zones = boss.HitZones;
        (zones[0].Health, zones[1].Health, zones[2].Health) = (100, 500, 500);

        // The first zone has just 100 to lose and stops at 0, while the other two lose 150 each.
        boss.Hurt(300, DamageSource.EffectFire);
        Assert.Equal([0, 350, 350], zones.Select(zone => zone.Health));

        boss.ReceiveDirectDamage(500, DamageSource.Minion);
        // Revive refills the surviving zone to its full 10,000 and leaves the two destroyed ones
        // at 0.
        boss.Revive();
        Assert.Equal([0, 0, 10_000], zones.Select(zone => zone.Health));
    }

    [Fact]
    public void AClickHurtsOnlyItsZoneAndFireTakesLessFromABoss()
    {
        var boss = battle.SendBoss(BossIDs.PRIEST_01);
        var shown = 0;
        boss.HitZones[1].OnEffectReceived += (_, _) => shown++;

        battle.Afflict(boss.HitZones[1], SPELL_TAP);
        battle.Afflict(boss.HitZones[1], SPELL_TAP);
        battle.Afflict(boss, BURN);
        battle.Run(1.1);

        // The fire takes 3 from each zone and the two taps take 40 from the second: 10,000 - 3 -
        // 40 = 9,957. The fire on the boss raises no event on the zone, so the counter stays at 2.
        Assert.Equal([9997, 9957, 9997], boss.HitZones.Select(zone => zone.Health));
        Assert.Equal(2, shown);
    }

    [Fact]
    public void AMinionsEffectWorksOnABossOnceAndNoCombinationScaresIt()
    {
        var boss = battle.SendBoss(BossIDs.KNIGHT_01);
        battle.Afflict(boss, CURSE1);
        battle.Afflict(boss, POISON);
        Assert.False(boss.HasPanic);

        battle.RunUntil(() => boss.Effects.Count == 0);
        // The first poison has run out by now, so it is the boss's resistance and not an active
        // effect that keeps the second one off.
        battle.Afflict(boss, POISON);

        Assert.Empty(boss.Effects);
    }

    [Fact]
    public void ABossThatGetsThroughLeavesTheScheduleAlone()
    {
        var escapes = 0;
        Bosses.OnEscaped += _ => escapes++;
        battle.SendBoss(BossIDs.KNIGHT_01, x: 40);

        battle.Run(15);

        Assert.Equal((1, 0, 0), (escapes, Bosses.DefeatedCount, Bosses.BossesData.LastWaveCalled));
        Assert.Equal((false, true), (Bosses.IsBossInDungeon, battle.Heroes.IsSpawning));
    }
}
