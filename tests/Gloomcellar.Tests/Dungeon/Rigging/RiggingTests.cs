/*
 * Checks how the game slips chosen rewards into early boosters and chests, and when it prompts for
 * a rating or makes its first special offer. A rigged card goes through two stages: opening a
 * booster puts it last and sets isWaitingForMinionClaim, and taking the cards, followed by a step,
 * sets the lasting flag and clears the waiting. Each test starts from a quiet game; one that needs
 * a different save calls Restart before it touches anything else in the game.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Economy.Chests;
using Gloomcellar.Tests.Economy.Opening;
using KOB;
using KOB.Booster;
using KOB.Chests;
using KOB.Specials;
using KOB.Stats;

namespace Gloomcellar.Tests.Dungeon.Rigging;

public sealed class RiggingTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Restart swaps in another game; Dispose then ends whichever one is
    /// current.
    /// </summary>
    private Driver game = Openings.Quiet();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, so after Restart it belongs to the new game. The name needs its KOB
    /// prefix because plain Rigging would mean this namespace.
    /// </summary>
    private KOB.Rigging Rig => game.Get<KOB.Rigging>();

    private static string[] Ids(BoosterOpeningControl screen) => [.. screen.Rewards.Select(card => card.Minion.Config.ID)];

    /// <summary>
    /// Ends the running game before starting one from the prepared save. Screens, chests or
    /// services fetched earlier belong to the old game and must not be used afterwards.
    /// </summary>
    private void Restart(Action<SaveData> prepare)
    {
        game.Dispose();
        game = Openings.Quiet(prepare);
    }

    [Fact]
    public void TheFirstBasicBoosterEndsWithTheRiggedCardWhichCountsOnlyOnceTheCardsAreTaken()
    {
        Assert.False(game.Minions.HasMinionInDeck(Rig.Rig0StarMinionID));
        var screen = game.OpenBooster(BoosterIDs.BASIC_MINI);
        var size = game.Shop.GetBoosterConfig(BoosterIDs.BASIC_MINI)!.RewardRandoms.Count;
        Assert.Equal(Rig.Rig0StarMinionID, Ids(screen)[^1]);
        // The rigged card takes one of the booster's configured places and does not lengthen it.
        Assert.Equal(size, screen.Rewards.Count);
        Assert.Equal(1, screen.Rewards[^1].Minion.AvailableMinions);

        // A reroll draws anew, and the card is slipped in again.
        screen.RerollPremium();
        game.Step();
        // The reroll leads to another screen, and the one before may still be found in the scene,
        // so destroyed and inactive ones are filtered out.
        screen = game.Scene.FindAll<BoosterOpeningControl>().Single(open => !open.Object.IsDestroyed && open.IsActive);
        Assert.Equal(Rig.Rig0StarMinionID, Ids(screen)[^1]);
        Assert.False(Rig.HasRig0StarMinion);

        screen.Take();
        game.Step();
        Assert.True(Rig.HasRig0StarMinion);
        Assert.True(game.Minions.HasMinionInDeck(Rig.Rig0StarMinionID));
        Assert.False(Rig.isWaitingForMinionClaim);
    }

    [Fact]
    public void TheFirstSilverBoosterGivesUpARareCardForItsRiggedOneAndABoosterThatMayNotChangeIsLeftAlone()
    {
        // This silver booster comes first on purpose: taking it must not use up the rig, which the
        // next silver booster still has to show.
        var fixedShown = game.Shop.ShowBoosterOpening(BoosterIDs.SILVER, isChangingContentsAllowed: false)!;
        Assert.False(Rig.isWaitingForMinionClaim);
        fixedShown.Take();
        game.Step();

        var screen = game.OpenBooster(BoosterIDs.SILVER);
        var configs = game.Get<GameConfig>().MinionConfigs;
        Assert.Equal(Rig.Rig1StarMinionID, Ids(screen)[^1]);
        Assert.True(Rig.isWaitingForMinionClaim);
        screen.Take();
        game.Step();
        Assert.True(Rig.HasRig1StarMinion);
        Assert.False(Rig.HasRig0StarMinion);
        Assert.NotNull(configs.WithID(Rig.Rig1StarMinionID));
    }

    [Fact]
    public void ABoosterOfAKindWhoseMinionTheDeckHoldsIsLeftAlone()
    {
        // With one copy already in the saved deck there is nothing to rig, and even taking the
        // cards leaves the flag unset.
        Restart(save => save.MinionClassDatas[DefaultRig0] = new KOB.Minions.MinionClassData(count: 1));
        var screen = game.OpenBooster(BoosterIDs.BASIC);

        Assert.False(Rig.isWaitingForMinionClaim);
        screen.Take();
        game.Step();
        Assert.False(Rig.HasRig0StarMinion);
    }

    /// <summary>
    /// With the claim open, two restarts do nothing and three rig the chest. Once it is claimed,
    /// five do nothing and six, the value of RatingReset, bring the rating prompt.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(3, false, true, false)]
    [InlineData(5, true, false, false)]
    [InlineData(6, true, false, true)]
    public void ThePremiumChestAndTheRatingPromptFollowTheRestarts(int restarts, bool claimed, bool rigChest, bool rating)
    {
        game.Get<KOBStatTracker>().Track(KOBStats.Restarts, restarts);
        game.Save.RiggingData.HasClaimedPremiumTime = claimed;

        Assert.Equal((rigChest, rating), (Rig.ShouldRigChest, Rig.ShouldShowRating));
        Assert.Equal(6, Rig.RatingReset);
        Assert.False(Rig.ShouldRigBooster);
    }

    /// <summary>
    /// The order carries the proof. The boss chest is opened while the premium time is still
    /// unclaimed, so its lack comes from its kind; the gold chest then hands it out; the silver
    /// chest, opened last, lacks it because of the claim.
    /// </summary>
    [Fact]
    public void FromTheThirdRestartAChestCarriesPremiumTimeUntilOneIsClaimedButABossChestNever()
    {
        Restart(save =>
        {
            save.StockChest(ChestIDs.BOSS_CHEST_ID, chest => chest.IsUnlocked = true);
            save.StockChest(ChestIDs.GOLD_CHEST_ID, chest => chest.IsUnlocked = true);
            save.StockChest(ChestIDs.SILVER_CHEST_ID, chest => chest.IsUnlocked = true);
        });
        game.Get<KOBStatTracker>().Track(KOBStats.Restarts, 3);
        var premium = new PickedChestReward(ChestRewardType.PREMIUM, 43_200);

        var boss = game.Chests.AllInDeck.First(chest => chest.ConfigID == ChestIDs.BOSS_CHEST_ID);
        game.Chests.Open(boss);
        Assert.DoesNotContain(premium, boss.Rewards!);
        game.Get<KOB.Views.Views>().CloseAll();
        CloseOpenings();

        var gold = game.Chests.AllInDeck.First(chest => chest.ConfigID == ChestIDs.GOLD_CHEST_ID);
        game.Chests.Open(gold);
        // This also vouches for the two absence checks, which would pass unnoticed if the amount
        // in premium were not the one the game gives.
        Assert.Equal(premium, gold.Rewards![^1]);
        game.Scene.FindAll<ChestOpeningControl>().Single().Take();
        game.Step();
        Assert.True(Rig.HasClaimedPremiumTime);

        var silver = game.Chests.AllInDeck.First(chest => chest.ConfigID == ChestIDs.SILVER_CHEST_ID);
        game.Chests.Open(silver);
        Assert.DoesNotContain(premium, silver.Rewards!);
    }

    /// <summary>
    /// One hero sent and killed makes the beaten wave. With 9 spawns saved beforehand the offer
    /// follows, with 5 it does not, and then AvailableOffer has to be null.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(5, false)]
    public void TheFirstOfferIsMadeOnceAWaveIsBeatenAfterEnoughWaves(int spawnedBefore, bool made)
    {
        Restart(save => save.HeroesData.SpawnCount = spawnedBefore);
        game.Kill(game.Send(x: 3));
        game.Step();

        var offers = game.Get<SpecialOffers>();
        Assert.Equal(made, game.Save.RiggingData.WasInitialSpecialOfferShown);
        Assert.Equal(made ? game.Get<GameConfig>().RiggingConfig.InitialSpecialOfferID : null, offers.AvailableOffer?.Config.ID);
    }

    /// <summary>
    /// The save is prepared before there is a Rig to ask, so the ID is written out here; it has to
    /// match Rig0StarMinionID for the test to mean anything.
    /// </summary>
    private const string DefaultRig0 = "49";

    /// <summary>
    /// Destroys the opening screens without taking their rewards, so nothing is claimed. The gold
    /// chest's screen is later fetched with Single, which throws if the boss chest's is still
    /// there.
    /// </summary>
    private void CloseOpenings()
    {
        foreach (var screen in game.Scene.FindAll<ChestOpeningControl>())
        {
            screen.Object.Destroy();
        }

        game.Step();
    }
}
