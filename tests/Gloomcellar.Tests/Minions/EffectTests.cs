/*
 * Checks what effects do to heroes, bosses and minions in a simulated battle with no views. Tests
 * place fighters, attach an effect with Afflict and move time on with Step, Run or RunUntil, which
 * returns the seconds it took. They then read health, durations, drop factors and the saved effect
 * data. Timed results allow a tolerance of 0.11 seconds, since a battle advances in steps.
 */
using Gloomcellar.Tests.Dungeon;
using KOB.Bosses;
using KOB.Drops;
using KOB.Heroes;
using static Gloomcellar.Tests.Dungeon.Battle;
using static KOB.Effects.EffectIDs;

namespace Gloomcellar.Tests.Minions;

public sealed class EffectTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Counts distinct model types, so two effects sharing a type would lower the number. It has to
    /// be raised when an effect with a new type is configured.
    /// </summary>
    [Fact]
    public void EveryConfiguredEffectHasAKindOfItsOwn() =>
        Assert.Equal(21, battle.Effects.Configs.Select(config => battle.Effects.Model(config).GetType()).Distinct().Count());

    /// <summary>
    /// With 1,000 health the hero outlives the damage, so the ticks stop because the effect ends
    /// and not because he dies. Ten POISON ticks of 20 cost him 200.
    /// </summary>
    [Theory]
    [InlineData(BURN, 30, 4, DamageSource.EffectFire)]
    [InlineData(POISON, 20, 9, DamageSource.EffectPoison)]
    [InlineData(SPELL_FIRE, 25, 3, DamageSource.EffectFire)]
    [InlineData(SPELL_TAP, 40, 1, DamageSource.SpellTap)]
    public void DamagingEffectsTickUntilTheyEnd(string id, int damage, int leastTicks, DamageSource source)
    {
        var hero = battle.Send(Squire, hp: 1000);
        List<int> ticks = [];
        hero.OnDamaged += (_, amount) => ticks.Add(amount);

        battle.Afflict(hero, id);
        battle.RunUntil(() => hero.Effects.Count == 0);

        Assert.All(ticks, tick => Assert.Equal(damage, tick));
        // BURN and POISON may tick once more than the least number, so 4 or 5 times for BURN,
        // while the spells must match exactly. This also rules out an empty list, which the check
        // above would accept.
        Assert.InRange(ticks.Count, leastTicks, leastTicks + (id is BURN or POISON ? 1 : 0));
        Assert.Equal(source, hero.LastDamagedBy);
        Assert.Empty(hero.Data.EffectDatas);
    }

    /// <summary>
    /// Each tick takes 3% of the health left: 300 of 10,000, then 291 of 9,700.
    /// </summary>
    [Fact]
    public void AcidEatsAShareOfWhatIsLeftUntilItsLuckRunsOut()
    {
        var hero = battle.Send(Squire, hp: 10_000);
        var acid = battle.Afflict(hero, POTION_ACID).Data;
        battle.Step(seconds: 1);
        Assert.Equal((9700, 0.02f), (hero.HP, acid.ExpireProbability));

        // Sets the chance by hand to take luck out of the test. At 0 the acid surely lasts through
        // the next second, and at 2, above any roll, it surely ends in the one after without
        // another bite.
        acid.ExpireProbability = 0;
        battle.Step(seconds: 1);
        acid.ExpireProbability = 2;
        battle.Step(seconds: 1);

        Assert.Equal((9700 - 291, 0), (hero.HP, hero.Effects.Count));
    }

    /// <summary>
    /// The factors apply to durations, so larger is slower. FREEZE doubles both step and blow,
    /// SPELL_FREEZE stretches both to about 1.82 times, and HASTEN doubles the step but leaves the
    /// blow alone.
    /// </summary>
    [Theory]
    [InlineData(FREEZE, 2, 2)]
    [InlineData(HOLD, 20, 20)]
    [InlineData(SPELL_FREEZE, 1 / 0.55, 1 / 0.55)]
    [InlineData(HASTEN, 2, 1)]
    public void SlowingEffectsKeepTheStepsProgressAndAreUndone(string id, double stepFactor, double blowFactor)
    {
        var hero = battle.Send(Squire);
        battle.Run(0.5);
        var (step, progress) = (hero.MoveDuration, hero.MoveProgress);

        battle.Afflict(hero, id);
        Assert.Equal(step * stepFactor, hero.MoveDuration, tolerance: 0.001);
        Assert.Equal(blowFactor, hero.ActionDuration, tolerance: 0.001);
        // Progress is a share of the step, so it must survive the change of duration. Otherwise
        // the hero would jump forwards or back at the moment the effect lands.
        Assert.Equal(progress, hero.MoveProgress, tolerance: 0.001);

        battle.RunUntil(() => hero.Effects.Count == 0);
        Assert.Equal(step, hero.MoveDuration, tolerance: 0.001);
    }

    [Theory]
    [InlineData(MIDAS, 4)]
    [InlineData(CUTPURSE, 2)]
    public void GoldEffectsRaiseTheDropsWhileTheyLastAndDoNotStack(string id, float factor)
    {
        var hero = battle.Send(Squire);
        battle.Afflict(hero, id);
        battle.Run(5);
        // The second dose comes while the first still works. MIDAS must stay at 4 instead of
        // reaching 16, and the bonus lasts about 10 seconds counted from here.
        battle.Afflict(hero, id);

        Assert.Equal(factor, hero.DropFactor);
        Assert.Equal(10, battle.RunUntil(() => hero.DropFactor == 1), tolerance: 0.11);
    }

    [Theory]
    [InlineData(CURSE1, 20, 5)]
    [InlineData(CURSE2, 40, 2.5)]
    public void CursesLengthenEffectsOnHeroesAndShortenThemOnBosses(string curse, double onHero, double onBoss)
    {
        var (hero, boss) = (battle.Send(Squire), battle.SendBoss(BossIDs.KNIGHT_01));
        // HOLD is in place before the curse, since the curse has to change effects that are
        // already running. No time passes before the check, so the durations can be compared
        // exactly.
        var (heroHold, bossHold, tap) = (battle.Afflict(hero, HOLD), battle.Afflict(boss, HOLD), battle.Afflict(hero, SPELL_TAP));

        battle.Afflict(hero, curse);
        battle.Afflict(boss, curse);

        Assert.Equal((onHero, onBoss), (heroHold.RemainingExpireDuration, bossHold.RemainingExpireDuration));
        // The tap's blow keeps its 0.3 seconds, so a curse doesn't stretch every effect on the
        // hero.
        Assert.Equal(0.3, tap.RemainingExpireDuration, tolerance: 0.001);
    }

    [Theory]
    [InlineData(FEAR)]
    [InlineData(PANIC)]
    public void AScareTurnsAHeroBackOnlyOnceInItsLife(string id)
    {
        battle.Place(Snapper, 10);
        // The high health keeps the hero alive beside the Snapper until the second scare.
        var hero = battle.Send(Squire, x: 9, hp: 9999);
        battle.RunUntil(() => hero.IsPerforming);

        battle.Afflict(hero, id);
        battle.RunUntil(() => hero.Position.X == 9, atMost: 2);
        // The first panic has to be over before the second attempt, or the final check would see
        // the old one.
        battle.RunUntil(() => !hero.HasPanic);
        battle.Afflict(hero, id);

        Assert.False(hero.HasPanic);
    }

    [Fact]
    public void FireAndFrostPutEachOtherOut()
    {
        var hero = battle.Send(Squire);
        battle.Afflict(hero, FREEZE);
        // The second of the two opposites adds CANCEL at once, but all three stay until the next
        // step clears them. The blow duration then returns from the frozen 2 to 1.
        battle.Afflict(hero, BURN);
        Assert.True(hero.Effects.Has(CANCEL));

        battle.Step();

        Assert.Empty(hero.Effects);
        Assert.Equal(1, hero.ActionDuration);
    }

    /// <summary>
    /// The third effect arises from the first two and comes last in the list. It ends as soon as
    /// one of its parts does, after 3 seconds for FEAR with BURN.
    /// </summary>
    [Theory]
    [InlineData(FEAR, BURN, HASTEN, 3)]
    [InlineData(CURSE1, POISON, FEAR, 10)]
    [InlineData(PANIC, MIDAS, DROP, 7)]
    public void ACombinationIsNotSavedAndEndsWithItsFirstPart(string present, string arriving, string combo, double seconds)
    {
        var hero = battle.Send(Squire, x: 20);
        battle.Afflict(hero, present);
        battle.Afflict(hero, arriving);

        Assert.Equal([present, arriving, combo], hero.Effects.Select(effect => effect.ConfigID));
        // Only the two parts are saved, not the combination.
        Assert.Equal(2, hero.Data.EffectDatas.Count);
        Assert.Equal(seconds, battle.RunUntil(() => !hero.Effects.Has(combo)), tolerance: 0.11);
        // A DROP that comes from a combination carries no amount and lays nothing, unlike the one
        // in the next test.
        Assert.Empty(battle.Drops.Laid);
    }

    [Fact]
    public void ADropEffectWithAnAmountScattersCoins()
    {
        var hero = battle.Send(Squire, x: 5);
        // The effect's HP serves as the amount to drop. From 2.5 a single step lays two coins
        // worth 1 each at the hero's position.
        battle.Afflict(hero, DROP).HP = 2.5f;

        battle.Step();

        Assert.Equal([(hero.Position, DropType.Gold, 1), (hero.Position, DropType.Gold, 1)], battle.Drops.Laid);
    }

    [Fact]
    public void TheHealingSpellRaisesAFallenMinionAndMendsAHurtOne()
    {
        var (fallen, hurt) = (battle.Place(Mortimer, 10, ready: false), battle.Place(Mortimer, 11));
        hurt.Hurt(250, default);

        battle.Afflict(fallen, SPELL_HEAL);
        battle.Afflict(hurt, SPELL_HEAL);
        battle.Run(1.1);

        // Mortimer has 300 health. The fallen one rises with all of it, and the hurt one goes from
        // 50 to 125, a gain of a quarter of the full 300.
        Assert.Equal((300, 125), (fallen.GetHP(), hurt.GetHP()));
    }

    [Fact]
    public void PotionsWorkUntilTheyAreEnded()
    {
        string[] potions = [POTION_HEAL, POTION_STRENGTHEN, POTION_DEFENSE];
        var (minion, hero) = (battle.Place(Mortimer, 10), battle.Send(Squire));
        Array.ForEach(potions, id => battle.Afflict(minion, id));

        minion.ReceiveDamageFrom(hero, 101);
        // The defence potion cuts the blow of 101 to 89, which leaves 211 of 300, and the
        // strengthening one lifts damage from 75 to 83.
        Assert.Equal((211, 83), (minion.GetHP(), minion.Damage));
        // A whole day in one step still heals only once, by 9, and none of the three potions runs
        // out with time.
        battle.Step(seconds: 86_400);
        Assert.Equal((220, 3), (minion.GetHP(), minion.Effects.Count));

        Array.ForEach(potions, battle.Minions.ExpireEffectsWithID);
        // Lets the ended potions go before the next blow. That blow then takes the full 101 from
        // 220, and damage is back at 75.
        battle.Step();
        minion.ReceiveDamageFrom(hero, 101);
        Assert.Equal((119, 75), (minion.GetHP(), minion.Damage));
    }
}
