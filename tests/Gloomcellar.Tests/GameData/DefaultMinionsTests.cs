/*
 * Checks the built-in minions together with the effects and spells they rely on. The roster must
 * be numbered by position, fit the rooms and the refinement costs, and share no mutable parts
 * except the sacrifice rewards. The effects are held by id, so that hits, spells and combos can be
 * looked up in them. The theory at the end follows the fire spell's values through its levels.
 */
using System.Globalization;
using KOB.Defaults;
using KOB.Effects;
using KOB.Minions;

namespace Gloomcellar.Tests.GameData;

public class DefaultMinionsTests
{
    private readonly List<MinionConfig> roster = DefaultMinions.Create();
    private readonly Dictionary<string, EffectConfig> effects = DefaultEffects.Create().Effects.ToDictionary(effect => effect.ID);

    [Fact]
    public void KindsAreNumberedWithoutGapsAndHaveNamesOfTheirOwn()
    {
        // The id equals the place in the list, 0 to 92, and so does the prefab id. A new kind
        // therefore goes at the end with the next number.
        Assert.Equal(Enumerable.Range(0, 93), roster.Select(kind => int.Parse(kind.ID, CultureInfo.InvariantCulture)));
        Assert.Equal(Enumerable.Range(0, 93), roster.Select(kind => kind.PrefabID));
        Assert.Distinct(roster.Select(kind => kind.Name));
    }

    [Fact]
    public void EveryKindFitsIntoARoomStrikesTheFloorAndCanBeRefined()
    {
        var settings = DefaultMinionSettings.Create();

        Assert.All(roster, kind =>
        {
            Assert.InRange(kind.ModelSize.X, 1, 4);
            Assert.InRange(kind.ModelSize.Y, 1, 2);
            // Row and offset together must come to 0, the floor: a kind on row 1 needs attack
            // offsets with Y = -1.
            Assert.Equal([0], kind.Attack.Pattern.Select(offset => kind.Row + offset.Y).Distinct());
            // Each rarity needs one cost per refinement level, so raising the maximum means
            // extending the cost lists too.
            Assert.Equal(settings.RefinementMaxLevel, settings.RefinementCosts[kind.Rarity].Length);
        });
    }

    [Fact]
    public void TheRosterSharesFourSacrificeRewardsAndNothingElse()
    {
        // A second roster is added to show that separate calls share no stats, patterns or effect
        // lists: 186 kinds with three parts each must give 558 distinct objects. The rewards stay
        // at four even across both.
        var both = roster.Concat(DefaultMinions.Create()).ToList();
        var parts = both.SelectMany(kind => new object[] { kind.Stats, kind.Attack.Pattern, kind.Effects });

        Assert.Equal(4, both.Select(kind => kind.DicardGain).Distinct().Count());
        Assert.Equal(both.Count * 3, parts.Distinct().Count());
    }

    [Fact]
    public void HitsSpellsAndCombosNameEffectsThatExist()
    {
        var ofHits = roster.SelectMany(kind => kind.Effects).Select(proc => proc.ID);
        // Assert.Single returns the one element it finds, so a spell with no effect or with two
        // fails here.
        var ofSpells = DefaultSpells.Create().Select(spell => Assert.Single(spell.EffectIDs));
        var ofCombos = effects.Values.SelectMany(effect => effect.AdditionalProcs.Keys.Concat(effect.AdditionalProcs.Values));

        Assert.All(ofHits, id => Assert.Equal(EffectType.MINION, effects[id].EffectType));
        Assert.All(ofSpells, id => Assert.Equal(EffectType.SPELL, effects[id].EffectType));
        Assert.All(ofCombos, id => Assert.Contains(id, effects));
        Assert.Equal(typeof(EffectIDs).GetFields().Select(field => field.GetValue(null)), effects.Keys);
    }

    /// <summary>
    /// From level 1 on, the rows fit level + 2.1 seconds and 10 × level + 15 damage: level 6 gives
    /// 8.1 and 75. Level 0 would come to 2.1 and 15 that way, but has fixed values of 3 and 25.
    /// </summary>
    [Theory]
    [InlineData(0, 2500, 1, 3, 25)]
    [InlineData(1, 3500, 1, 3.1, 25)]
    [InlineData(2, 5000, 1, 4.1, 35)]
    [InlineData(6, 34500, 2, 8.1, 75)]
    public void TheFireSpellStartsOnFixedValuesAndGrowsByFormula(
        int level, int cost, int rooms, double seconds, int damage)
    {
        var spell = DefaultSpells.Create().Single(spell => spell.ID == "fire");
        var effect = effects[spell.EffectIDs[0]];

        Assert.Equal((cost, rooms), (spell.Cost.Evaluate(level), spell.RoomsAffected.Evaluate(level)));
        Assert.Equal(seconds, effect.Duration.Evaluate(level), precision: 9);
        Assert.Equal(damage, effect.Stats.HPDrain.Evaluate(level));
    }
}
