/*
 * Checks the deck's filter and sort rules directly through MinionSortView, without opening a view.
 * A table pairs filter options with a plain predicate for the expected result, and both are run
 * over the same stacks of a filled save. The sort tests write known levels and counts into the
 * save, or read a kind's base stats, and compare the resulting key with a number worked out by
 * hand.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Effects;
using KOB.Minions;

namespace Gloomcellar.Tests.Minions.Deck;

public sealed class SortAndFilterTests : IDisposable
{
    /// <summary>
    /// Choices of rarity, element or size are alternatives within their group, and the groups must
    /// all be met. Floor and ceiling, and the effects, must each hold, so floor with ceiling lets
    /// nothing through, and freeze with burn needs both. IsRarity1 stands for Rarity 0, so rarities
    /// 1 and 3 expect 0 or 2. For small or medium chaos, a CHAOS kind with ModelSize.X 2 passes,
    /// but one with 3 fails.
    /// </summary>
    private static readonly Dictionary<string, (FilterOptions Options, Func<MinionConfig, MinionLevels, bool> Expected)> Filters =
        new()
        {
            ["none"] = (default, (_, _) => true),
            ["rarities 1 and 3"] = (new() { IsRarity1 = true, IsRarity3 = true }, (kind, _) => kind.Rarity is 0 or 2),
            ["floor and ceiling"] = (new() { IsGround = true, IsCeiling = true }, (_, _) => false),
            ["floor traps"] = (new() { IsGround = true, IsTrap = true },
                (kind, _) => kind.Row == 0 && kind.MinionType == MinionType.Trap),
            ["order or death"] = (new() { IsElementOrder = true, IsElementDeath = true },
                (kind, _) => kind.Element is Element.ORDER or Element.DEATH),
            ["large"] = (new() { IsLargeSized = true }, (kind, _) => kind.ModelSize.X is 3 or 4),
            ["small or medium chaos"] = (new() { IsSmallSized = true, IsMediumSized = true, IsElementChaos = true },
                (kind, _) => kind.ModelSize.X <= 2 && kind.Element == Element.CHAOS),
            ["freeze and burn"] = (new() { HasEffectFreeze = true, HasEffectBurn = true },
                (kind, _) => Has(kind, EffectIDs.FREEZE) && Has(kind, EffectIDs.BURN)),
            ["poison"] = (new() { HasEffectPoison = true }, (kind, _) => Has(kind, EffectIDs.POISON)),
            ["upgrade waiting, rare"] = (new() { CanLevelUp = true, IsRarity2 = true },
                (kind, levels) => kind.Rarity == 1 && (levels.Level > levels.HPLevel || levels.Level > levels.AttackLevel)),
        };

    private readonly Driver game = Staging.EmptyDungeon(depth: 2);

    public SortAndFilterTests() => Collector.Fill(game.Save.SaveData, every: 1);

    /// <summary>
    /// Only the names go to xUnit as theory data. Each case looks up its options and predicate in
    /// the table, so a new entry there becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> FilterNames => [.. Filters.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(FilterNames))]
    public void AFilterLetsThroughTheKindsThatMeetEachOfItsGroups(string name)
    {
        var (options, expected) = Filters[name];
        var stacks = game.Minions.AllStacks.ToList();

        var passing = stacks.Where(stack => MinionSortView.Passes(options, stack, game.Minions)).Select(Id);

        // Compares IDs in sequence, so a missing, surplus or misplaced kind fails and is named in
        // the message.
        Assert.Equal(stacks.Where(stack => expected(stack.Config, game.Minions.ClassData(stack.Config).Levels)).Select(Id), passing);
        static string Id(MinionStack stack) => stack.Config.ID;
    }

    /// <summary>
    /// Guards the table test, which would prove little if every filter let through all stacks or
    /// none. At least one has to split them.
    /// </summary>
    [Fact]
    public void TheFiltersThatTheTableTriesAreNotAllEmptyOrAllFull()
    {
        var stacks = game.Minions.AllStacks.ToList();
        var counts = Filters.Values.Select(filter => stacks.Count(stack => MinionSortView.Passes(filter.Options, stack, game.Minions)));

        Assert.Contains(counts, count => count > 0 && count < stacks.Count);
    }

    /// <summary>
    /// The key is the stat times 4 plus the rarity. With rarities from 0 to 3 a tie-break can't
    /// outweigh one point of the stat: 3 * 4 + 3 = 15 stays below 4 * 4 = 16. The kind used has
    /// rarity 1, hence the + 1, and sorting by rarity itself gives 1 * 4 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData("sort_levelup", 3, 2, 1, 0, 3 * 4 + 1)]
    [InlineData("sort_count", 0, 0, 0, 3, 3 * 4 + 1)]
    [InlineData("sort_rarity", 0, 0, 0, 0, 5)]
    [InlineData("sort_element", 0, 0, 0, 0, 4 * (int)Element.ORDER + 1)]
    public void TheStatLeadsTheKeyAndTheRarityBreaksTies(string criterion, int level, int hp, int attack, int count, float key)
    {
        var kind = game.Minions.Configs.First(config => config.Rarity == 1 && config.Element == Element.ORDER);
        // Replaces whatever the fill stored for this kind, and must come before AllStacks is read
        // below, so that the key is worked out from these levels and this count.
        game.Save.SaveData.MinionClassDatas[kind.ID] =
            new(count, new MinionLevels { Level = level, HPLevel = hp, AttackLevel = attack }, refinements: 0);
        var sort = MinionSortView.CreateCriterias(game.Minions).Single(each => each.Name == criterion);

        Assert.Equal(key, sort.Key(game.Minions.AllStacks.Single(stack => stack.Config == kind)));
    }

    [Fact]
    public void TheBaseStatsAreTheKeysOfHealthAndDamage()
    {
        var kind = game.Minions.Configs.First(config => config.Rarity == 2);
        var stack = game.Minions.AllStacks.Single(each => each.Config == kind);
        var criteria = MinionSortView.CreateCriterias(game.Minions);

        // The same formula with the kind's base stats: at rarity 2, a health of 100 would give a
        // key of 402.
        Assert.Equal(
            [kind.Stats.HP * 4f + 2, kind.Stats.Damage * 4 + 2],
            [criteria.Single(each => each.Name == "sort_hp").Key(stack), criteria.Single(each => each.Name == "sort_damage").Key(stack)]);
    }

    /// <summary>
    /// Matches by effect ID alone, whatever else the kind's effect entry holds.
    /// </summary>
    private static bool Has(MinionConfig kind, string effectID) => kind.Effects.Any(proc => proc.ID == effectID);
}
