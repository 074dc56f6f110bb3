/*
 * Checks how the game reacts to kills, wallet changes, collections and artifacts: which counters
 * move, when a combo breaks and which damage factors change. xUnit creates a new instance for each
 * test, so the game field gives every test its own booted game with a goal out of reach, and
 * Dispose shuts it down. The matrix tests share one path: change the deck, the level or the active
 * artifact, call UpdateDamageMatrices, then compare the result with DamageMatrix.DEFAULT through
 * Changes.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Artifacts;
using KOB.KillCombo;
using KOB.Resources;
using KOB.SetBonuses;
using KOB.Stats;
using static KOB.Element;

namespace Gloomcellar.Tests.Core.Hub;

public sealed class ReactionTests : IDisposable
{
    private readonly Driver game = Driver.Playing(save => save.SetMission(Playing.Endless));

    /// <summary>
    /// Fetched at each use, because a reload builds the features anew and an instance kept from
    /// before it would no longer be the one in play.
    /// </summary>
    private KillCombo Combo => game.Get<KOBKillCombos>().Default;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AfterTwoReloadsEveryEventIsStillCountedOnce()
    {
        // Each absence reloads the game. Handlers left over from before would count an event
        // again, so one kill could show up as three.
        game.Away(1);
        game.Away(1);
        game.Quieten();
        game.Kill(game.Send(x: 1));
        game.Wallet.Add(new ResourceData(gold: 1, tear: 2, soul: 3, diamond: 4, monsterSoul: 5));
        game.Wallet.AddButDoNotCount(ResourceType.Gold, 100);
        game.Relaunch();

        string[] stats =
        [
            KOBStats.HeroesKilled, KOBStats.WavesKilled, KOBStats.KillComboReached, KOBStats.MoneyGained,
            KOBStats.TearsGained, KOBStats.SoulsGained, KOBStats.DiamondsGained, KOBStats.MonsterSoulsGained,
        ];
        // The values follow the order of the stats above. Gold stays at 1 because the 100 were
        // added without counting. In the next line the one kill stands at ORDER, the second
        // element.
        Assert.Equal([1, 1, 1, 1, 2, 3, 4, 5], stats.Select(id => game.Stat(id)));
        Assert.Equal([0, 1, 0, 0, 0], game.Levels.CurrentLevelHeroElementCount);
        Assert.Equal(1, game.Save.DungeonData.KeyCounter);
    }

    [Fact]
    public void TheWalletAndTheCountersStopAtTheTopOfTheirRangeAndANegativeGainAtZero()
    {
        game.Wallet.Add(ResourceType.Gold, int.MaxValue);
        // Plain int addition would wrap round to -2 here; both the wallet and the counter must
        // stay at the maximum.
        game.Wallet.Add(ResourceType.Gold, int.MaxValue);
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Gold, game.Stat(KOBStats.MoneyGained)));

        game.Wallet.Add(ResourceType.Diamond, 20);
        var diamonds = game.Wallet.Get(ResourceType.Diamond);
        game.Wallet.Add(ResourceType.Diamond, -5);
        Assert.Equal(diamonds - 5, game.Wallet.Get(ResourceType.Diamond));

        // Three losses beyond the balance, each by a different route into the wallet. The balance
        // stays at 0, and the log mentions the shortfall once, not three times.
        game.Wallet.Add(ResourceType.Diamond, -1_000_000);
        game.Wallet.AddButDoNotCount(ResourceType.Diamond, -1);
        game.Wallet.Add(new ResourceData(diamond: -5, soul: 3));
        Assert.Equal(0, game.Wallet.Get(ResourceType.Diamond));
        Assert.Equal(1, game.LogLines.Count(line => line.Contains("Diamond takes only", StringComparison.Ordinal)));
        Assert.Equal(1, game.LogLines.Count(line => line.Contains("fills the wallet", StringComparison.Ordinal)));
    }

    [Fact]
    public void AComboBreaksWhenItsShrinkingWindowPasses()
    {
        game.Quieten();
        game.Kill(game.Send(x: 1));
        // The first window outlasts 4.4 seconds. The second is shorter: it still holds after 3.9
        // seconds and has passed after 4.1, so the same pause again would have broken the combo.
        // The stat keeps the best count, 2, after the combo itself falls to 0.
        game.Wait(4.4);
        game.Kill(game.Send(x: 1));
        game.Wait(3.9);
        Assert.Equal((2, 1.04f), (Combo.Count, Combo.CurrentComboMultiplier));

        game.Wait(0.2);
        Assert.Equal((0, 2), (Combo.Count, game.Stat(KOBStats.KillComboReached)));
    }

    [Fact]
    public void AfterTheSaveIsResetTheComboCountsInTheNewRecord()
    {
        Combo.Increase();
        // The reset replaces the save's data, and the reload must bind the combo to the new
        // record. Otherwise the two increases below would not appear in KillComboDatas.
        game.Save.HardReset();
        game.Away(1);
        Assert.Equal(0, Combo.Count);

        Combo.Increase();
        Combo.Increase();
        Assert.Equal((2, 2), (game.Save.KillComboDatas[0].Count, game.Stat(KOBStats.KillComboReached)));
    }

    [Fact]
    public void ACollectionStrengthensItsMinionsAndItsResistanceWeakensTheHeroes()
    {
        // Ten different DEATH kinds, one copy of each. Both matrices are read as attacker, then
        // target, so DEATH comes first among the minions' changes and second among the heroes'.
        game.Minions.AddToDeck(game.Minions.Configs.Where(kind => kind.Element == DEATH).Take(10).Select(kind => (kind, 1)));
        game.Hub.UpdateDamageMatrices();

        Assert.Equal([(DEATH, NATURE, 1.75f)], Changes(game.Save.MinionDamageMatrix));
        Assert.Equal([(LIGHT, DEATH, 1.4f)], Changes(game.Save.HeroDamageMatrix));
    }

    [Fact]
    public void TheLastHeroBuffSetsAFactorAndTheArtifactAddsToIt()
    {
        // Two buffs for the same element: the later factor, 3, replaces 9 instead of adding to it.
        // The artifact then adds its 0.25, which makes 3.25 for NATURE against ORDER.
        game.Levels.CurrentLevel = game.Levels.CurrentLevel with
        {
            DifficultyParameters = new() { HeroBuffs = [new(ORDER, 1, WeakFactor: 9), new(ORDER, 1, WeakFactor: 3)] },
        };
        // ModifyAll makes the element before it irrelevant: every minion element gains 0.25
        // against ORDER, as the five expected rows show.
        ElementModifier allAgainstOrder = new(ElementModifierType.ATTACK, default, ModifyAll: true, ORDER, false, 0.25f);
        game.Save.SaveData.Activate(ArtifactIds.ElementOrder2, new([allAgainstOrder]));
        game.Hub.UpdateDamageMatrices();

        Assert.Equal(
            [(NATURE, ORDER, 3.25f), (ORDER, ORDER, 1.25f), (CHAOS, ORDER, 1), (LIGHT, ORDER, 1.25f), (DEATH, ORDER, 1.25f)],
            Changes(game.Save.MinionDamageMatrix));
        Assert.Empty(Changes(game.Save.HeroDamageMatrix));
    }

    [Fact]
    public void AnArtifactsResistanceLowersWhatTheHeroesDealToTheMinionsItNamesAndLeavesTheMinionsAttack()
    {
        // The mirror case of an attack bonus: it names the defending minions and lowers what each
        // hero element deals to them, so only the heroes' matrix changes.
        ElementModifier natureResistsAll = new(ElementModifierType.RESISTANCE, NATURE, false, default, AgainstAll: true, 0.25f);
        game.Save.SaveData.Activate(ArtifactIds.ElementOrder2, new([natureResistsAll]));
        game.Hub.UpdateDamageMatrices();

        Assert.Empty(Changes(game.Save.MinionDamageMatrix));
        Assert.Equal(
            from hero in Enum.GetValues<Element>() select (hero, NATURE, DamageMatrix.DEFAULT[hero, NATURE] - 0.25f),
            Changes(game.Save.HeroDamageMatrix));
    }

    /// <summary>
    /// Yields only the pairs that differ from the default, by attacker and then by target in enum
    /// order. Expected lists must keep that order, and the comparison of floats is exact.
    /// </summary>
    private static IEnumerable<(Element, Element, float)> Changes(DamageMatrix matrix) =>
        from attacker in Enum.GetValues<Element>()
        from target in Enum.GetValues<Element>()
        where matrix[attacker, target] != DamageMatrix.DEFAULT[attacker, target]
        select (attacker, target, matrix[attacker, target]);
}
