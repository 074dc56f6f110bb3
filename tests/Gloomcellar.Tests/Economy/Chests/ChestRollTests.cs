/*
 * Checks what a chest rolls and how its rewards are paid out, in a quiet game built anew for each
 * test. The roll tests make a chest from its config and call PickRewards on it, many times over
 * where chance plays a part, then judge the lists. The claim tests hand fixed rewards and a rarity
 * to ClaimRewards and read the wallet, the keys, the potions and the counts kept per rarity. The
 * card test turns rewards into cards without claiming them.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Chests;
using KOB.Resources;

namespace Gloomcellar.Tests.Economy.Chests;

public sealed class ChestRollTests : IDisposable
{
    /// <summary>
    /// A kind that may come has to turn up at least once in this many rolls, and a kind that may
    /// not has to stay out of them all, so a smaller number weakens both sorts of test.
    /// </summary>
    private const int Rolls = 300;

    private readonly Driver game = ChestPlay.Quiet();

    public void Dispose() => game.Dispose();

    private Chest Model(string id) => game.Chests.Model(game.Chests.Config(id)!);

    /// <summary>
    /// Lazy: the rolls happen while an assertion walks the sequence, and a second walk would roll
    /// afresh. The same chest is rolled each time.
    /// </summary>
    private static IEnumerable<List<PickedChestReward>> Roll(Chest chest) => Enumerable.Range(0, Rolls).Select(_ => chest.PickRewards());

    /// <summary>
    /// An empty list would throw here, as Max has no group to measure.
    /// </summary>
    private static int MostOfOneKind(List<PickedChestReward> rewards) => rewards.GroupBy(reward => reward.RewardType).Max(kind => kind.Count());

    [Fact]
    public void TheTutorialChestGivesAllItsRiggedRewardsBeyondItsCount()
    {
        var rewards = Model(ChestIDs.TUTORIAL_CHEST_ID).PickRewards();

        // The comparison is by position, so the order of the rigged rewards counts as well as
        // their amounts.
        Assert.Equal(
            [
                new(ChestRewardType.GOLD, 200), new(ChestRewardType.TEARS, 400), new(ChestRewardType.DIAMONDS, 43),
                new(ChestRewardType.KEYS, 10), new PickedChestReward(ChestRewardType.POTION_HEALING, 1),
            ],
            rewards);
    }

    [Fact]
    public void ARarityThatHasGivenItsShareOfAPotionOffersItNoMoreWhileOthersStillMay()
    {
        // The count is kept per rarity: 2 healing potions given use up the share of rarity 0,
        // while chest "1" may still offer them and chest "0" may still offer gold.
        game.Save.RiggingData.SetNumHealingPotionsForChestRarity(0, 2);

        Assert.False(Model("0").CanGetMoreOfReward(ChestRewardType.POTION_HEALING));
        Assert.DoesNotContain(Roll(Model("0")).SelectMany(rewards => rewards), reward => reward.RewardType == ChestRewardType.POTION_HEALING);
        Assert.True(Model("1").CanGetMoreOfReward(ChestRewardType.POTION_HEALING));
        Assert.True(Model("0").CanGetMoreOfReward(ChestRewardType.GOLD));
    }

    [Fact]
    public void ABossChestGivesNoKindMoreThanTwiceWhereARoyalOneMay()
    {
        Assert.All(Roll(Model(ChestIDs.BOSS_CHEST_ID)), rewards =>
        {
            Assert.Equal(6, rewards.Count);
            Assert.True(MostOfOneKind(rewards) <= 2);
        });
        // One roll out of all with three or more of a kind is enough; it shows that the limit
        // belongs to the boss chest and not to rolling as such.
        Assert.Contains(Roll(Model(ChestIDs.ROYAL_CHEST_ID)), rewards => MostOfOneKind(rewards) > 2);
    }

    [Fact]
    public void ABossChestWithTooFewKindsEndsItsRollShort()
    {
        // Six rewards are asked for, but only gold and acid potions are on offer. At two of each
        // the roll runs dry after 2 + 2 = 4.
        var config = new ChestConfig(
            ChestIDs.BOSS_CHEST_ID, rarity: 3, prefabID: 3, "1", timeToUnlock: 60, timeToDisappear: 60, requiredKeys: 5,
            rewardCount: 6, [new(1, ChestReward.GOLD(5, 5)), new(3, ChestReward.POTION_ACID(1, 1))], riggedRewards: null);
        var chest = new Chest(game.Time, config, new ChestData(config.ID), game.Chests, game.Save, game.Get<GameConfig>(), game.Get<GameConfig>().ChestsConfig);

        var rewards = chest.PickRewards();

        Assert.Equal(4, rewards.Count);
        Assert.Equal(2, rewards.Count(reward => reward.RewardType == ChestRewardType.GOLD));
    }

    [Fact]
    public void EveryKindIsPaidWhereItBelongsAndEachPotionEntryCountsOnce()
    {
        // Wallet and potions are judged by difference, so what the save held at the start does not
        // matter. Keys are compared outright below, which relies on a start without any.
        var before = new ResourceData(game.Wallet.ResourceData);
        var potions = game.Save.ItemDatas.ToDictionary(item => item.ConfigID, item => item.Count);
        game.Chests.ClaimRewards(
            [
                new(ChestRewardType.GOLD, 100), new(ChestRewardType.TEARS, 20), new(ChestRewardType.SOULS, 3),
                new(ChestRewardType.DIAMONDS, 7), new(ChestRewardType.KEYS, 4), new(ChestRewardType.POTION_HEALING, 2),
                new(ChestRewardType.POTION_HEALING, 1), new(ChestRewardType.POTION_INVULNERABILITY, 1),
                new(ChestRewardType.POTION_STRENGTH, 1), new(ChestRewardType.POTION_ACID, 3), new(ChestRewardType.COUNT, 9),
            ],
            rarity: 1);

        Assert.Equal(new ResourceData(gold: 100, tear: 20, soul: 3, diamond: 7), game.Wallet.ResourceData - before);
        Assert.Equal(4, game.Keys);
        // Healing comes in two entries, 2 + 1 = 3 potions, and acid in one entry of 3.
        Assert.Equal(
            [3, 1, 1, 3],
            new[] { "healing_potion", "immunity_potion", "strength_potion", "acid_potion" }
                .Select(id => game.Save.ItemDatas.First(item => item.ConfigID == id).Count - potions[id]));
        // Entries are counted here, not potions: healing counts 2 for its 3 potions and acid 1 for
        // its 3. Rarity 0 stays at 0 because the claim was made for rarity 1.
        var rigging = game.Save.RiggingData;
        Assert.Equal(
            (2, 1, 1, 1, 0),
            (rigging.GetNumHealingPotionsForChestRarity(1), rigging.GetNumImmunityPotionsForChestRarity(1),
                rigging.GetNumStrengthPotionsForChestRarity(1), rigging.GetNumAcidPotionsForChestRarity(1),
                rigging.GetNumHealingPotionsForChestRarity(0)));
    }

    [Fact]
    public void TheCardsShowCountsAndPremiumTimeInItsLargestUnit()
    {
        var cards = game.Chests.OpeningCards(
            [new(ChestRewardType.PREMIUM, 1800), new(ChestRewardType.POTION_HEALING, 1), new(ChestRewardType.GOLD, 250)]);

        Assert.Equal(["30 min", "1", "250"], cards.Select(card => card.Amount));
        // Finds each card's reward type back from its icon: the first type with the same sprite
        // wins, so an earlier type that shared a sprite would fail the test.
        Assert.Equal(
            [ChestRewardType.PREMIUM, ChestRewardType.POTION_HEALING, ChestRewardType.GOLD],
            cards.Select(card => Enum.GetValues<ChestRewardType>().First(type => game.Get<GameConfig>().Sprite(type) == card.Icon)));
        Assert.All(cards, card => Assert.Equal((new Color(0.5f, 0.38f, 0.64f), false), (card.BackgroundColor, card.IsExciting)));
    }

    // Needs premium time.
    [Fact]
    public void APremiumRewardExtendsPremiumTimeByItsSeconds()
    {
        game.Chests.ClaimRewards([new(ChestRewardType.PREMIUM, 1800)], rarity: 2);
        // The range leaves a second for time that passes between claim and check.
        Assert.InRange(game.Get<PremiumTime>().RemainingDuration, 1799, 1800);
    }
}
