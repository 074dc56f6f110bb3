/*
 * Checks how a chest in the deck is unlocked, by waiting or by paying keys or diamonds, and when
 * that is refused. Each test starts with known keys and diamonds, takes chests from Silver, and
 * compares the holdings afterwards. Unlocking by time runs on the global clock and is bound by the
 * VIP limit.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Chests;

namespace Gloomcellar.Tests.Economy.Chests;

public sealed class ChestUnlockTests : IDisposable
{
    private const int Keys = 60;
    private const int Diamonds = 200;

    private readonly Driver game = ChestPlay.Quiet(save =>
    {
        save.DungeonData.Keys.Add(Keys);
        save.DungeonData.Resources.Set(ResourceType.Diamond, Diamonds);
    });

    private readonly List<string> sounds = [];

    /// <summary>
    /// Listening starts once the game is up and quiet, so sounds from its start are not in the
    /// list.
    /// </summary>
    public ChestUnlockTests() => game.Scene.Sounds.OnPlayed += name => sounds.Add(name);

    public void Dispose() => game.Dispose();

    private int Wallet => game.Wallet.Get(ResourceType.Diamond);

    /// <summary>A silver chest in the deck that unlocks with the given seconds left, or is still locked.</summary>
    private Chest Silver(double? secondsLeft)
    {
        var chest = game.Stock(ChestIDs.SILVER_CHEST_ID);
        // Data.IsUnlocked means that unlocking has begun; the chest itself is unlocked only when
        // UnlockTime has come. The time is set after the step that Stock takes, so that step does
        // not shorten it.
        if (secondsLeft is { } left)
        {
            (chest.Data.IsUnlocked, chest.Data.UnlockTime) = (true, game.Time.GlobalTime + left);
        }

        return chest;
    }

    /// <summary>
    /// The price is the share of time left, rounded up to whole keys, then doubled for diamonds.
    /// 10,800 seconds are half the time, so 10 keys become 5; 5,400 give 2.5, hence 3 keys and 6
    /// diamonds; the last second still costs 1.
    /// </summary>
    [Theory]
    [InlineData(null, 10, 20)]
    [InlineData(10_800.0, 5, 10)]
    [InlineData(5400.0, 3, 6)]
    [InlineData(1.0, 1, 2)]
    public void ThePriceFallsWithTheTimeLeftAndDiamondsCostTwiceTheKeys(double? secondsLeft, int keys, int diamonds)
    {
        var chest = Silver(secondsLeft);
        Assert.Equal((keys, diamonds), (chest.RemainingRequiredKeys, chest.RequiredDiamonds));
    }

    [Fact]
    public void PayingWithKeysHalfwayTakesHalfTheKeysAndOpensTheLockOnce()
    {
        var chest = Silver(secondsLeft: 10_800);
        game.Chests.UnlockChestWithKeys(chest);
        // The chest is open after the first payment, so neither this call nor the one with
        // diamonds may take anything: 60 - 5 = 55 keys and all 200 diamonds remain.
        game.Chests.UnlockChestWithKeys(chest);
        game.Chests.UnlockChestWithDiamonds(chest);
        game.Step();

        Assert.True(chest.IsUnlocked);
        Assert.Equal((Keys - 5, Diamonds), (game.Keys, Wallet));
        Assert.Equal(["CHEST_UNLOCK"], sounds.Where(name => name.StartsWith("CHEST", StringComparison.Ordinal)));
    }

    [Fact]
    public void PayingDiamondsForALockedSilverChestOpensItAtOnce()
    {
        var chest = Silver(secondsLeft: null);
        var unlocking = new List<Chest>();
        game.Chests.OnUnlocking += unlocking.Add;
        game.Chests.UnlockChestWithDiamonds(chest);
        game.Chests.UnlockChestWithDiamonds(chest);

        Assert.True(chest.IsUnlocked);
        Assert.Equal((Keys, Diamonds - 20), (game.Keys, Wallet));
        // OnUnlocking is raised for a chest that is paid for outright too, and the second payment
        // does not raise it again.
        Assert.Equal([chest], unlocking);
    }

    [Fact]
    public void AChestThatLiesInTheDungeonCannotBePaidFor()
    {
        var chest = game.Lay(ChestIDs.SILVER_CHEST_ID);
        game.Chests.UnlockChestWithKeys(chest);
        game.Chests.UnlockChestWithDiamonds(chest);
        // The plain Unlock is refused as well, not just the two ways of paying.
        chest.Unlock();

        Assert.Equal((false, Keys, Diamonds), (chest.Data.IsUnlocked, game.Keys, Wallet));
    }

    [Fact]
    public void UnlockingStartsWithinTheVipLimitAndEndsOnTheGlobalClock()
    {
        var first = Silver(secondsLeft: null);
        Assert.True(game.Chests.CanUnlockChest());

        game.Chests.HandleChest(first);
        Assert.True(first.IsUnlocking);
        // At the starting VIP level one chest at a time fills the limit.
        Assert.False(game.Chests.CanUnlockChest());
        Assert.True(game.Chests.IsAnyPickedUpAndUnlocking());

        // Moves the end to the present rather than waiting hours. The three steps below are
        // expected to raise OnUnlocked three times, so a handler has to bear being called again
        // for the same chest.
        first.Data.UnlockTime = game.Time.GlobalTime;
        var unlocked = 0;
        game.Chests.OnUnlocked += _ => unlocked++;
        game.Step(3);
        Assert.Equal((true, true, 3), (first.IsUnlocked, game.Chests.CanAnyBeOpened(), unlocked));
        Assert.True(game.Chests.CanUnlockChest());
    }

    // Needs the diamonds-or-keys popup.
    [Fact]
    public void BeyondTheVipLimitTheChestStaysLockedAndIsOfferedOpenAtOnce()
    {
        // The first chest takes the only place, which is what makes the second one go beyond the
        // limit.
        game.Chests.Unlock(Silver(secondsLeft: null));
        var second = Silver(secondsLeft: null);
        game.Chests.Unlock(second);
        // Gives the popup time to come up before its texts are looked for.
        game.Wait(0.6);

        Assert.False(second.Data.IsUnlocked);
        Assert.True(game.Sees("At VIP level 1, the locksmith works on only 1 at a time."));
        Assert.True(game.Sees("Open this chest at once, for diamonds or for keys?"));
    }

    // Needs the shop's stand-in.
    [Fact]
    public void WithTooFewKeysOrDiamondsTheShopOpensAndNothingIsPaid()
    {
        // Leaves 2 keys and 3 diamonds against a price of 10 or 20, so both payments fall short.
        game.Save.DungeonData.Keys.Subtract(Keys - 2);
        game.Wallet.Set(ResourceType.Diamond, 3);
        var chest = Silver(secondsLeft: null);

        game.Chests.UnlockChestWithKeys(chest);
        game.Chests.UnlockChestWithDiamonds(chest);
        game.Step();

        Assert.Equal((false, 2, 3), (chest.Data.IsUnlocked, game.Keys, Wallet));
        Assert.True(game.Get<KOB.Views.Views>().IsShowingAny);
    }
}
