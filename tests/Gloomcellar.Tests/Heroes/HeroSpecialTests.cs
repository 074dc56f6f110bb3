/*
 * Plays out the special abilities of each hero class in a simulated battle and checks where the
 * hero ends up, who was hurt and how long it took. A test places minions and traps on cells, sends
 * a hero in at a cell, and mostly lets Perform order the ability and run the battle to its end.
 * Heroes advance towards higher cell numbers. Tests in which the hero leaves the dungeon or the
 * ability must not begin give the order themselves and wait for another sign.
 */
using Gloomcellar.Tests.Dungeon;
using KOB.Heroes;
using static Gloomcellar.Tests.Dungeon.Battle;
using static KOB.Effects.EffectIDs;

namespace Gloomcellar.Tests.Heroes;

public sealed class HeroSpecialTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void AKnightChargesPastTrapsAtTheNearestMonster()
    {
        battle.Place(Saw, 10);
        var (near, far) = (battle.Place(Hugo, 12), battle.Place(Hugo, 18));
        var knight = battle.Send(Squire, x: 1, hp: 9999);

        var seconds = Perform(knight);

        // The saw at 10 does not stop him. The nearer Hugo drops from 1000 to 500 HP, and the one
        // at 18 is never reached.
        Assert.Equal((12, 500, 1000), (knight.Position.X, near.GetHP(), far.GetHP()));
        Assert.InRange(seconds, 3.8, 4.5);
        Assert.Equal(1, knight.TemporaryMoveFactor);
    }

    /// <summary>
    /// The knight starts at 11, already past the minion's anchor at 10, yet stops at 12 to fight
    /// it: a wide minion has to be found by the cells it covers, not by its anchor alone.
    /// </summary>
    [Fact]
    public void AKnightsChargeEndsAtAWideMinionThatIsAnchoredBehindHim()
    {
        var knight = battle.Send(Squire, x: 11, hp: 9999);
        var crocodie = battle.Place(Crocodie, 10);

        Perform(knight);

        Assert.Equal((12, 3500), (knight.Position.X, crocodie.GetHP()));
        Assert.IsType<KnightAttackState>(knight.State);
    }

    [Fact]
    public void AnElfDashesPastMonstersAndEffectsUntouched()
    {
        battle.Place(Mortimer, 10);
        var elf = battle.Send(Elf, x: 4);
        // The fire is applied from the start event, so it hits during the dash and not before it,
        // when it might affect the order itself.
        elf.OnSpecialStart += _ => battle.Afflict(elf, SPELL_FIRE);

        Perform(elf);

        Assert.Equal((17, false, true), (elf.Position.X, elf.IsDamaged, elf.IsAttackable));
    }

    [Fact]
    public void ATrapEndsAnElfsDash()
    {
        battle.Place(Saw, 10);
        var elf = battle.Send(Elf, x: 4);

        Perform(elf);

        Assert.Equal((10, true, true), (elf.Position.X, elf.IsDamaged, elf.IsAttackable));
    }

    [Fact]
    public void ARogueSprintsPastEvenWideMinionsAndStrikesOnTheWay()
    {
        var hugo = battle.Place(Hugo, 10);
        var rogue = battle.Send(Rogue, x: 4, hp: 9999);

        var seconds = Perform(rogue);

        // The sprint covers 13 cells, from 4 to 17, and costs Hugo 30 of his 1000 HP in passing.
        Assert.Equal((17, 970), (rogue.Position.X, hugo.GetHP()));
        Assert.InRange(seconds, 5.9, 7.3);
    }

    [Fact]
    public void AWalkingRogueStopsOnlyForWideMinions()
    {
        var (narrow, wide) = (battle.Place(Mortimer, 10), battle.Place(Hugo, 12));
        var rogue = battle.Send(Rogue, x: 9, hp: 9999);

        battle.Run(10);

        Assert.Equal(12, rogue.Position.X);
        Assert.InRange(narrow.GetHP(), 240, 270);
        Assert.True(wide.GetHP() < 900);
    }

    [Fact]
    public void APriestHealsEveryHeroInTheDungeon()
    {
        var (priest, distant) = (battle.Send(Priest), battle.Send(Squire, x: 30));
        priest.Hurt(200, default);
        distant.Hurt(499, default);

        Perform(priest);

        // Healing is recorded as the last damage source, which shows that it reached the squire
        // far away at 30.
        Assert.Equal((300, 500, DamageSource.Heal), (priest.HP, distant.HP, distant.LastDamagedBy));
    }

    [Fact]
    public void AMageTeleportsOverTrapsOrOutOfTheTreasury()
    {
        battle.Place(Saw, 10);
        var mage = battle.Send(Wizard, x: 6);

        Perform(mage);
        Assert.Equal((15, false), (mage.Position.X, mage.IsDamaged));

        var late = battle.Send(Wizard, x: 38);
        late.ExecuteSpecialAbility();
        battle.RunUntil(() => !late.IsInDungeon, atMost: 2);
    }

    [Fact]
    public void AMageNeverTeleportsIntoARoomThatHasNotBeenDug()
    {
        // The position is noted inside the event, at the moment of escape. The 9 cells jumped in
        // the test above would lead from 40 to 49, but the mage leaves from 41.
        var escapedAt = 0;
        battle.Heroes.OnEscaped += hero => escapedAt = hero.Position.X;
        var mage = battle.Send(Wizard, x: 40);

        mage.ExecuteSpecialAbility();
        battle.RunUntil(() => !mage.IsInDungeon);

        Assert.Equal(41, escapedAt);
    }

    [Theory]
    [InlineData(Squire, FREEZE, false)]
    [InlineData(Priest, POISON, false)]
    [InlineData(Wizard, BURN, false)]
    [InlineData(Wizard, PANIC, true)]
    [InlineData(Elf, PANIC, true)]
    public void TheRightEffectForestallsAnAbility(string id, string effect, bool keepsOrder)
    {
        battle.Place(Mortimer, 18);
        var hero = battle.Send(id, x: 5);
        hero.OnSpecialStart += _ => Assert.Fail("The ability began.");
        battle.Afflict(hero, effect);

        hero.ExecuteSpecialAbility();
        // Reaching cell 6 proves that the hero walked on after the order, so the ability had its
        // chance to begin. Panic leaves the order standing, while the other effects use it up.
        battle.RunUntil(() => hero.Position.X == 6);

        Assert.Equal(keepsOrder, hero.CanPerformSpecial);
    }

    /// <returns>The seconds from the ability's start to its end.</returns>
    private double Perform(Hero hero)
    {
        var finished = false;
        // The handler is attached before the order so that the end cannot be missed. The first
        // wait runs up to the ability's start and its time is dropped; only the second is
        // returned.
        hero.OnSpecialFinish += _ => finished = true;
        hero.ExecuteSpecialAbility();
        battle.RunUntil(() => hero.State is HeroSpecialState, atMost: 2);
        return battle.RunUntil(() => finished, atMost: 20);
    }
}
