/*
 * Checks the rules of minions in the dungeon and the deck by playing small fights through a Battle
 * helper. A test places minions by kind, often sends heroes at them, runs the clock until
 * something happens, and then compares exact numbers or lists. The Battle holds the minions,
 * heroes and save that a test shares, and is disposed after it. Mortimer serves as the yardstick
 * in many tests, with 300 health and 75 damage before any upgrade.
 */
using Gloomcellar.Tests.Dungeon;
using KOB;
using KOB.Effects;
using KOB.Minions;
using static Gloomcellar.Tests.Dungeon.Battle;

namespace Gloomcellar.Tests.Minions;

public sealed class MinionsTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    private KOB.Minions.Minions Minions => battle.Minions;

    [Fact]
    public void AWideMinionSendsThoseItCoversBackToTheDeckOnce()
    {
        var covered = battle.Place(Mortimer, 10);
        battle.Place(Snapper, 11);
        // Hugo covers columns 10 and 11, so placing him there pushes out both minions that stand
        // in them.
        var hugo = battle.Place(Hugo, 10);
        // Subscribed after the placements, so that only the returns to the deck are watched.
        Minions.OnMinionsGained += _ => Assert.Fail("A copy that returns is not new.");

        Minions.Remove(covered);
        battle.Step();
        // The minion is already back in the deck. Removing it twice more must not count it again,
        // so one copy stays available.
        Minions.Remove(covered);

        Assert.Equal([hugo], Minions.Models);
        Assert.Equal([hugo], Minions.MinionsAt(new(11, 1)));
        Assert.Equal((1, 0), (Minions.Available(battle.Kind(Mortimer)), Minions.Placed(battle.Kind(Mortimer))));
        Assert.Equal((0, 1), (Minions.Available(battle.Kind(Hugo)), Minions.Placed(battle.Kind(Hugo))));
        // Refused because the one copy of Hugo stands in the dungeon and none is left in the deck.
        Assert.False(Minions.RemoveFromDeck(battle.Kind(Hugo), 1));
    }

    [Fact]
    public void RefiningAKindBeforeOwningItKeepsTheRefinementToThatKind()
    {
        var kind = battle.Kind("90");

        Minions.RefineMinionToLevel(kind, 9);
        // Refinement is capped and never lowered by this call: asking for 9 gives 3, and asking
        // for 1 afterwards leaves it at 3.
        Minions.RefineMinionToLevel(kind, 1);
        Minions.AddToDeck(kind, 1);

        Assert.Equal((3, int.MaxValue), (Minions.ClassData(kind).Refinements, Minions.GetMinionMaxUpgradeLevel(kind)));
        Assert.Equal(0, Minions.ClassData(battle.Kind("91")).Refinements);

        Minions.RemoveFromDeck(kind, 1);
        // The refinement lives in the deck entry, so it falls back to 0 once the emptied entry is
        // removed.
        Assert.True(Minions.RemoveMinionEntryIfStackIsEmpty(Minions.Stacks.Single(stack => stack.Config == kind)));
        Assert.Equal(0, Minions.ClassData(kind).Refinements);
    }

    [Fact]
    public void UpgradesAndRefinementActAtOnceOnAPlacedMinion()
    {
        var minion = battle.Place(Mortimer, 10);

        Minions.UpgradeMinionHealth(minion.Config);
        Minions.UpgradeMinionHealth(minion.Config);
        Minions.UpgradeMinionAttack(minion.Config);
        Minions.RefineMinion(minion.Config);

        // The maximum rises to 450 while current health stays at 300, so upgrading does not heal.
        // The element then scales the upgraded damage of 103, by about 1.5 to 154 against nature
        // and by about 0.75 to 77 against light.
        Assert.Equal((450, 103, 300), (minion.MaxHP, minion.Damage, minion.GetHP()));
        Assert.Equal((154, 77), (minion.DamageVsElement(Element.NATURE), minion.DamageVsElement(Element.LIGHT)));
    }

    [Fact]
    public void AMinionWaitsAfterItIsPlacedAndLongerAfterADefeat()
    {
        var minion = battle.Place(Mortimer, 10, ready: false);
        // Healing has no effect while the minion waits; it stays at 0 until the wait is over.
        minion.Heal(50);
        Assert.Equal(0, minion.GetHP());
        Assert.Equal(10, battle.RunUntil(() => !minion.IsDisabled), tolerance: 0.11);

        minion.Hurt(999, default);
        Assert.Equal(30, battle.RunUntil(() => !minion.IsDisabled), tolerance: 0.11);
        Assert.Equal(300, minion.GetHP());

        battle.RecoveryBoost.Increase(3600);
        minion.Hurt(999, default);
        // The boost divides the wait of 30 after a defeat by its multiplier.
        Assert.Equal(30 / battle.RecoveryBoost.Multiplier, battle.RunUntil(() => !minion.IsDisabled), tolerance: 0.11);
    }

    [Fact]
    public void AMinionStrikesOnlyIntoTheInnerColumnsAndLearnsOnlyBelowTheCap()
    {
        var minion = battle.Place(Mortimer, 10);
        var hero = battle.Send(Squire, x: 8, hp: 9999);
        battle.RunUntil(() => hero.IsDamaged);
        // The hero crosses columns 8 and 9 unhurt and takes its first hit of 75 in column 10. The
        // minion gains no experience from it, being at its level cap.
        Assert.Equal((10, 9999 - 75, 0), (hero.Position.X, hero.HP, minion.Levels.Experience));

        battle.Save.LevelsData.CurrentLevelIndex = 50;
        // The new mission index raises the cap only once the bonus is worked out again.
        battle.Rooms.UpdateCurrentBonus(fireEvent: false);
        // One point short of a level: the next gain lifts the minion to level 1 and leaves 0
        // experience.
        minion.Levels.Experience = 299;
        battle.Run(1.1);

        Assert.Equal((1, 0), (minion.Levels.Level, minion.Levels.Experience));
    }

    /// <summary>
    /// The trap takes a tenth of the hero's health but at least 50: 2000 loses 200, while 200 would
    /// lose 20 and so loses 50. The potion adds nothing to either.
    /// </summary>
    [Theory]
    [InlineData(2000, 200)]
    [InlineData(200, 50)]
    public void ATrapTakesAShareOrItsLeastOnceACellWhateverStrengthensIt(int hp, int damage)
    {
        battle.Afflict(battle.Place(Saw, 10), EffectIDs.POTION_STRENGTHEN);
        var hero = battle.Send(Squire, x: 9, hp);

        // At column 11 the hero has left the trap's cell, so the loss is that of one complete
        // crossing.
        battle.RunUntil(() => hero.Position.X == 11);

        Assert.Equal(hp - damage, hero.HP);
    }

    [Fact]
    public void AHitInflictsTheKindsEffect()
    {
        battle.Place("2", 10);
        var hero = battle.Send(Squire, x: 9, hp: 9999);

        battle.RunUntil(() => hero.IsAffectedByBurnEffect, atMost: 15);
    }

    [Fact]
    public void AnEngagedMinionLetsOthersPassAndIsFreedWhenTheDungeonIsCleared()
    {
        var minion = battle.Place(Snapper, 10);
        var first = battle.Send(Squire, x: 9, hp: 9999);
        // Starts one column behind the first hero, so it arrives when the minion is already
        // engaged and walks past to column 11.
        var second = battle.Send(Squire, x: 8, hp: 9999);

        battle.RunUntil(() => second.Position.X == 11);
        Assert.Equal((10, true, false), (first.Position.X, minion.IsEngagedBy(first), minion.CanBeEngaged));

        battle.Heroes.RemoveAllFromDungeon();
        battle.Step(seconds: 2);

        Assert.True(minion.CanBeEngaged);
    }

    [Theory]
    [InlineData(false, 83)]
    [InlineData(true, 75)]
    public void APotionMovesWithItsMinionUnlessItEndsOnTheWay(bool endsWhileHeld, int damage)
    {
        var held = battle.Place(Mortimer, 10);
        battle.Afflict(held, EffectIDs.POTION_STRENGTHEN);
        Minions.Remove(held);
        // Runs a frame in which no time passes, so the potion does not wear down while the minion
        // is held.
        battle.Step(seconds: 0);
        if (endsWhileHeld)
        {
            Minions.ExpireEffectsWithID(EffectIDs.POTION_STRENGTHEN);
        }

        held.Data.Position = new(18, 0);
        // The effects travel in the data that is placed again. The potion lifts 75 by a tenth to
        // 82.5, shown as 83; if it expired while held, the damage is 75.
        var moved = Minions.Add(held.Data);
        battle.Step();

        Assert.Equal(damage, moved.Damage);
    }

    [Fact]
    public void APreviewIsNoPartOfTheDungeon()
    {
        var placed = battle.Place(Mortimer, 11);

        // Hugo's preview at column 10 also covers column 11, so it overlaps the placed minion. It
        // must neither list itself as an occupant nor enter the save.
        var (shadow, _) = Minions.CreateShadow(new(10, 0), battle.Kind(Hugo));

        Assert.Equal([placed], Minions.GetOccupiedMinions(shadow));
        Assert.Equal([placed.Data], battle.Save.MinionDatas);
    }

    [Fact]
    public void AMinionOfAKindThatIsNoLongerConfiguredDoesNotStopTheLoad()
    {
        battle.Save.MinionDatas.Add(new MinionData("retired"));

        battle.Reload(throughFile: true);

        Assert.Empty(Minions.Models);
        // The unknown kind is not placed on load, yet its copy is kept in the deck under its ID.
        Assert.Equal(1, Minions.GetMinionCountInDeck("retired"));
        Assert.DoesNotContain(Minions.Stacks, stack => stack.Config is null);
    }
}
