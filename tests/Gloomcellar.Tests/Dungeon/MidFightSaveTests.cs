/*
 * Checks that a fight saved midway goes on unchanged after a load. Each test builds a state in a
 * Battle, reloads it, compares what it finds with what was there before, and then runs on to see
 * that effects still end. Describe supplies the values for the larger comparison.
 */
using KOB.Bosses;
using static Gloomcellar.Tests.Dungeon.Battle;
using static KOB.Effects.EffectIDs;

namespace Gloomcellar.Tests.Dungeon;

public sealed class MidFightSaveTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFightGoesOnFromWhereItWasSaved(bool throughFile)
    {
        var minion = battle.Place(Crocodie, 10);
        // Not ready yet, so its revival is under way when the fight is saved and has to finish
        // after the load.
        battle.Place(Mortimer, 18, ready: false);
        var hero = battle.Send(Squire, x: 9);
        var boss = battle.SendBoss(BossIDs.KNIGHT_01);
        battle.Heroes.Enqueue();
        battle.Run(3);
        battle.Afflict(minion, POTION_STRENGTHEN);
        Array.ForEach([FREEZE, MIDAS, POISON], id => battle.Afflict(hero, id));
        Array.ForEach([HOLD, PANIC], id => battle.Afflict(boss, id));
        battle.Afflict(boss.HitZones[2], SPELL_FIRE);
        boss.ReceiveDirectDamage(99_999, default);
        battle.Run(1.5);
        var before = Describe();

        battle.Reload(throughFile);

        Assert.Equal(before, Describe());

        // The models are fetched anew, since the variables from before the reload do not refer to
        // the loaded ones.
        var (loadedHero, loadedBoss) = (battle.Heroes.Models[0], battle.Bosses.Models[0]);
        var minionHP = battle.Minions.Models[0].GetHP();
        battle.RunUntil(() => loadedHero.IsDead, atMost: 30);
        Assert.True(battle.Minions.Models[0].GetHP() < minionHP);
        Assert.False(battle.Minions.Models[1].IsReviving);
        Assert.Empty(battle.Save.HeroesData.SpawnQueue);
        Assert.Equal((false, 1), (loadedBoss.HasPanic, loadedBoss.ActionDuration));
    }

    [Fact]
    public void CombinationsAreMadeAgainAfterALoadAndStillEndWithTheirParts()
    {
        var hero = battle.Send(Squire, x: 20);
        battle.Afflict(hero, FEAR);
        battle.Afflict(hero, BURN);
        battle.Run(1);

        battle.Reload(throughFile: true);
        hero = battle.Heroes.Models[0];

        Assert.Equal([FEAR, BURN, HASTEN, HASTEN], hero.Effects.Select(effect => effect.ConfigID));
        // One second had passed before the save, and two more leave a single effect of the four.
        // The tolerance allows for the length of a step.
        Assert.Equal(2, battle.RunUntil(() => hero.Effects.Count == 1), tolerance: 0.11);
        Assert.Equal((false, 1), (hero.HasPanic, hero.Data.Stats!.MoveTimeFactor));
    }

    /// <summary>
    /// Flattens the fight into one list that is compared item by item, so order and exact values
    /// count. It needs at least one boss, whose hit zones it reads.
    /// </summary>
    private List<object> Describe() =>
    [
        .. battle.Minions.Models.Select(minion => (minion.ID, minion.GetHP(), minion.Damage, minion.ReviveProgress)),
        .. battle.Heroes.Models.Select(hero => (hero.ID, hero.Position, hero.HP, hero.MoveDuration, hero.DropFactor)),
        .. battle.Effects.Models.Select(effect => (effect.ConfigID, effect.RemainingExpireDuration)),
        .. battle.Bosses.Models.Select(boss => (boss.Position, boss.Damage, boss.MoveDuration, boss.Data.Stats!.Panic)),
        .. battle.Bosses.Models[0].HitZones.Select(zone => (zone.Health, zone.Effects.Count)),
        battle.Heroes.WaveCount,
    ];
}
