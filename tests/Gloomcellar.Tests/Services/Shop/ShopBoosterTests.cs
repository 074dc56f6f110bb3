/*
 * Opens booster packs through the shop and checks which cards come out. Tests either use the packs
 * of the game's configuration or build their own and register it with Add, which must happen
 * before the shop is asked to open it by ID. ShowBoosterOpening then returns a screen whose
 * Rewards are the drawn cards, and taking that screen puts them in the deck. Since draws are
 * random, tests give a rarity all the weight, repeat the opening, or compare the filter itself
 * with an expected set.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Economy.Opening;
using KOB;
using KOB.Booster;
using KOB.Minions;
using static KOB.Booster.BoosterConfig;

namespace Gloomcellar.Tests.Services.Shop;

public sealed class ShopBoosterTests : IDisposable
{
    private readonly Driver game = Openings.Quiet();

    public void Dispose() => game.Dispose();

    private IReadOnlyList<MinionConfig> Minions => game.Get<GameConfig>().MinionConfigs;

    [Fact]
    public void ABoosterDrawsACardForEachEntryAndThenItsFixedCardsExcitingOnlyAtTheTopRarity()
    {
        // The rare minion is taken from outside the premium exclusives because the last assertion
        // covers the fixed cards as well as the drawn ones.
        var rare = Minions.First(minion => minion.Rarity == 3 && !minion.PremiumExclusive);
        var fixedOne = Minions.First(minion => minion.Rarity == 0);
        // Weights are indexed by rarity, so the first entry can give just rarity 3 and the second
        // just rarity 0. The fixed cards follow, two of fixedOne and one of rare, which makes the
        // rarities 3, 0, 0, 0, 3.
        var booster = Add(new BoosterConfig("test_booster", "booster_basic_title", "booster_basic", "booster_basic_details",
            BoosterRarity.BASIC, spriteID: 0, openTime: 2, "booster_common",
            [new([0, 0, 0, 100], 3), new([100, 0, 0, 0], 3)], new(new() { [fixedOne.ID] = 2, [rare.ID] = 1 })));

        var cards = game.Shop.ShowBoosterOpening(booster.ID, isChangingContentsAllowed: true)!.Rewards;

        Assert.Equal([3, 0, 0, 0, 3], cards.Select(card => card.Minion.Config.Rarity));
        Assert.Equal([fixedOne.ID, fixedOne.ID, rare.ID], cards.Skip(2).Select(card => card.Minion.Config.ID));
        // Rarity 3 is the top one, so the first drawn card and the last fixed card are exciting.
        Assert.Equal([true, false, false, false, true], cards.Select(card => card.IsExciting));
        Assert.All(cards, card => Assert.False(card.Minion.Config.PremiumExclusive));
    }

    [Theory]
    [InlineData(BoosterIDs.RANGED)]
    [InlineData(BoosterIDs.TRAPS)]
    [InlineData(BoosterIDs.CEILING)]
    [InlineData(BoosterIDs.MASTER)]
    public void AKindPackDrawsOnlyItsKind(string id)
    {
        var booster = game.Shop.GetBoosterConfig(id)!;
        var keeps = KOB.Shop.Shop.PickMinionFilter(booster);
        var drawn = new List<MinionConfig>();
        // One opening could miss a wrong minion by luck, so twenty are gathered. Each screen is
        // destroyed and the game stepped before the next one opens.
        for (var opening = 0; opening < 20; opening++)
        {
            var screen = game.Shop.ShowBoosterOpening(id, isChangingContentsAllowed: true)!;
            drawn.AddRange(screen.Rewards.Select(card => card.Minion.Config));
            screen.Object.Destroy();
            game.Step();
        }

        Assert.All(drawn, minion => Assert.True(keeps(minion), minion.ID));
        // Master packs must not give rarity 0. The filter is not what ensures this, since for the
        // master pack it keeps all minions, as the comparison below shows.
        Assert.All(drawn, minion => Assert.True(booster.Rarity != BoosterRarity.MASTER || minion.Rarity > 0, minion.ID));
        // The drawn cards show only that nothing wrong came out; comparing the filter over the
        // whole minion list also shows that nothing which belongs was left out. A trap in row 1
        // counts as a trap and not as a ceiling minion.
        Assert.Equal(id switch
        {
            BoosterIDs.RANGED => Minions.Where(minion => minion.Range > 1),
            BoosterIDs.TRAPS => Minions.Where(minion => minion.MinionType == MinionType.Trap),
            BoosterIDs.CEILING => Minions.Where(minion => minion.Row == 1 && minion.MinionType != MinionType.Trap),
            _ => Minions,
        }, Minions.Where(keeps));
    }

    [Fact]
    public void APoolWithNoMinionIsLeftOutOfTheDraw()
    {
        // Weights only on a rarity that no trap has, and on one that some trap has: every card is of the second.
        var traps = Minions.Where(minion => minion.MinionType == MinionType.Trap && !minion.PremiumExclusive).ToList();
        // First throws if each rarity has a trap, so this needs configuration with at least one
        // rarity free of them.
        var (empty, filled) = (Enumerable.Range(0, 4).First(rarity => traps.TrueForAll(trap => trap.Rarity != rarity)),
            traps[0].Rarity);
        // The empty rarity weighs 1,000 against 1. If it stayed in the draw, nearly every card
        // would land on it, so five cards of the other rarity cannot plausibly be luck.
        var chances = new float[4];
        (chances[empty], chances[filled]) = (1000, 1);
        var booster = Add(new BoosterConfig("empty_pools", "booster_trap_title", "booster_trap", "booster_trap_details",
            BoosterRarity.TRAP, spriteID: 7, openTime: 2, "booster_royal", [.. Enumerable.Repeat(new RandomReward([.. chances], 1), 5)], new([])));

        var cards = game.Shop.ShowBoosterOpening(booster.ID, isChangingContentsAllowed: true)!.Rewards;

        Assert.Equal(5, cards.Count);
        Assert.All(cards, card => Assert.Equal(filled, card.Minion.Config.Rarity));
    }

    [Fact]
    public void ListenersMayReplaceCardsBeforeTheyAreShownAndClaimed()
    {
        var swap = Minions[1];
        // The listener edits the list it is handed, and that alone must change both the card on
        // the screen and the one claimed by Take. It respects the flag that says whether the
        // contents may change.
        game.Shop.OnBeforeRevealingDrawnMinions += (_, cards, allowed) =>
        {
            if (allowed)
            {
                cards[0] = new BoosterOpeningReward(new MinionStack(swap, _ => 0, _ => 1), isExciting: false);
            }
        };
        var before = game.Minions.GetMinionCountInDeck(swap.ID);
        var screen = game.OpenBooster(BoosterIDs.BASIC_MINI);
        Assert.Equal(swap.ID, screen.Rewards[0].Minion.Config.ID);

        screen.Take();
        Assert.Equal(before + 1, game.Minions.GetMinionCountInDeck(swap.ID));
        // An unknown pack ID gives null and does not throw.
        Assert.Null(game.Shop.ShowBoosterOpening("no_such_booster", isChangingContentsAllowed: true));
    }

    [Fact]
    public void TheBoosterPicturesFollowTheSpriteIndexOfEveryPack()
    {
        var config = game.Get<GameConfig>();
        // Distinct comes before the count, so two packs pointing at the same picture would bring
        // the number below 11.
        var pictures = config.BoosterConfigs.Select(booster => config.BoosterSprite(booster.SpriteID).Address).Distinct().ToList();
        Assert.Equal(11, pictures.Count);
        Assert.Equal("boosters/silver-lite", config.BoosterSprite(game.Shop.GetBoosterConfig(BoosterIDs.SILVER_SMALL)!.SpriteID).Address);
        Assert.Equal(11, game.Shop.BoosterItemConfigs.Count);
        Assert.All(game.Shop.BoosterItemConfigs, item => Assert.NotNull(game.Shop.GetBoosterConfig(item.ItemConfigID)));
    }

    /// <summary>
    /// Registers a pack by casting the read-only view back to the list behind it, which works only
    /// while the configuration keeps a List there. The pack is handed back so the caller can open
    /// it by ID.
    /// </summary>
    private BoosterConfig Add(BoosterConfig booster)
    {
        ((List<BoosterConfig>)game.Get<GameConfig>().BoosterConfigs).Add(booster);
        return booster;
    }
}
