/*
 * Boots a game for each case through AdsPlaying, lets a boost be obtained in one way, and reads
 * the result from the boost timers, the saved diamonds and the dungeon keys. Cases that hand over
 * the LoadedAdNetwork play the ad by hand, calling Earn before Close. Timers come from
 * AdBonusSaleTests.Timer by index, which has to match the bonus or row under test.
 */
using KOB;
using KOB.Ads;
using static KOB.Ads.AdPlacementIDs;

namespace Gloomcellar.Tests.Services.Ads;

/// <summary>What the bonuses grant by ad, premium and diamonds, and what the rows of the bonus view charge for it.</summary>
public sealed class AdBonusGrantTests
{
    private readonly LoadedAdNetwork network = new();

    [Fact]
    public void TwoChestRewardsInAFrameExtendTheTimerTwiceAndBringOneKey()
    {
        using var game = AdsPlaying.Start(network);
        var (timer, keys) = (game.Get<ChestBonusTime>(), game.Get<KOB.GameData>().DungeonData.Keys.Count);

        game.Ads.ShowRewardedAd(PLACEMENT_CHEST_BONUS);
        var ad = network.Showing!;
        ad.Earn();
        ad.Earn();
        // Checked before Close and before game time passes, so both rewards must have reached the
        // timer within the Earn calls.
        Assert.Equal(2 * timer.Config.Interval, timer.RemainingDuration, tolerance: 1);
        ad.Close();
        game.Wait(1.5);

        Assert.Equal(keys + 1, game.Get<KOB.GameData>().DungeonData.Keys.Count);
        Assert.True(game.IsClockRunning);
    }

    /// <summary>
    /// With premium and 50 diamonds, an idle boost is free, a running one costs 5 and leaves 45,
    /// and an outright purchase costs 20 and leaves 30 whether or not the boost runs.
    /// </summary>
    [Theory]
    [InlineData(false, false, 50, 50)]
    [InlineData(true, false, 50, 45)]
    [InlineData(true, true, 50, 30)]
    [InlineData(false, true, 50, 30)]
    public void PremiumGrantsFreeUnlessTheBonusRunsAndDiamondsBuyItOutright(
        bool isRunning, bool buys, int diamonds, int left)
    {
        using var game = AdsPlaying.Start(prepare: save =>
        {
            save.PremiumTimeData.Expiration = double.MaxValue;
            save.DungeonData.Resources.Set(ResourceType.Diamond, diamonds);
        });
        var bonus = game.Ads.Boni[1];
        var timer = AdBonusSaleTests.Timer(game, 1);
        if (isRunning)
        {
            timer.Increase();
        }

        // Taken after the optional Increase, so the later comparison proves an extension by the
        // bonus and not by the preparation.
        var before = timer.ExpirationTime;
        if (buys)
        {
            bonus.Purchase();
        }
        else
        {
            bonus.UsePremium();
        }

        game.Wait(1.5);
        Assert.True(timer.ExpirationTime > before);
        Assert.Equal(left, game.Diamonds);
    }

    [Theory]
    [InlineData(false, 50, 50)]
    [InlineData(true, 50, 45)]
    [InlineData(true, 2, 0)]
    public void ARowChargesARunningBonusOnceAfterItsRewardAndNeverBelowZero(bool isRunning, int diamondsAtReward, int left)
    {
        using var game = AdsPlaying.Start(network, prepare: save => save.DungeonData.Resources.Set(ResourceType.Diamond, 50));
        game.Ads.ShowBonusView();
        game.Wait(0.5);
        var row = game.Scene.FindAll<AdBonusListItemView>().Single(row => row.Item.Placement == PLACEMENT_SPELL_BONUS);
        if (isRunning)
        {
            // Index 2 is the spell timer, the one behind the row picked above.
            AdBonusSaleTests.Timer(game, 2).Increase();
        }

        row.WatchAd();
        // Replaces the balance between request and reward. With 2 diamonds left, the charge of 5
        // stops at 0; an idle boost leaves the 50 untouched.
        game.Get<KOB.GameData>().DungeonData.Resources.Set(ResourceType.Diamond, diamondsAtReward);
        network.Showing!.Earn();
        network.Showing!.Close();
        game.Wait(1.5);

        Assert.Equal(left, game.Diamonds);
        Assert.True(game.Get<SpellBonusTime>().RemainingDuration > 0);
    }

    [Fact]
    public void ABoostThatDoesNotRunSaysSoInsteadOfAClockOfNoughts()
    {
        using var game = AdsPlaying.Start();
        game.Ads.ShowBonusView();
        game.Wait(0.5);
        var row = game.Scene.FindAll<AdBonusListItemView>().Single(row => row.Item.Placement == PLACEMENT_SPELL_BONUS);
        Assert.Equal("Not running", row.ExpireText.Text);

        var timer = AdBonusSaleTests.Timer(game, 2);
        timer.Increase(3);
        game.Wait(0.5);
        // Half a second after an extension by 3, about 2.5 seconds remain, and the text drops the
        // fraction.
        Assert.Equal("00:00:02", row.ExpireText.Text);

        // Its last second gives way to the idle text, not to noughts.
        game.Wait(3);
        Assert.Equal("Not running", row.ExpireText.Text);
        Assert.False(game.Sees("00:00:00"));
    }

    [Fact]
    public void ARowPunchesItsTimeOncePerExtension()
    {
        using var game = AdsPlaying.Start();
        game.Ads.ShowBonusView();
        game.Wait(0.5);
        var row = game.Scene.FindAll<AdBonusListItemView>()[0];
        var punches = 0;
        // The handler only counts, and it is registered before the first Increase so that no punch
        // is missed.
        row.ExpirationTimeAnimator.On("punch", () =>
        {
            punches++;
            return null;
        }, track: "count");

        AdBonusSaleTests.Timer(game, 0).Increase();
        // The row keeps updating during this wait, so a final count of 2 also rules out a punch on
        // every frame.
        game.Wait(0.5);
        AdBonusSaleTests.Timer(game, 0).Increase();
        game.Wait(0.5);

        Assert.Equal(2, punches);
    }

    /// <summary>
    /// A day part appears only from a full day on: 86,405 seconds give 1.00:00:05, while 10,861
    /// give 03:01:01. Zero is still formatted as noughts here, so the idle text has to be chosen
    /// before this method is used.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59")]
    [InlineData(3 * 3600 + 61, "03:01:01")]
    [InlineData(86_400 + 5, "1.00:00:05")]
    [InlineData(0, "00:00:00")]
    public void ARowsTimeHasTheDaysInFront(int seconds, string text) =>
        Assert.Equal(text, AdBonusListItemView.FormatRemaining(seconds));
}
