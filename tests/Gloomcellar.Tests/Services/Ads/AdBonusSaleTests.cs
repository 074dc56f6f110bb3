/*
 * Boots a game for each case and checks what the ads service charges, which boost it offers at
 * random, and how spent ad uses come back. Cases shape the save before boot and may overwrite
 * configuration afterwards through Set. Offer runs one random offer from opening to closing.
 * AdBonusGrantTests also picks its timers through Timer, so a change to that order affects both
 * classes.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Ads;
using KOB.Time;

namespace Gloomcellar.Tests.Services.Ads;

/// <summary>The prices of the bonuses, the random offer, and what each way of buying a bonus grants and charges.</summary>
public sealed class AdBonusSaleTests
{
    /// <summary>
    /// The factor counts only under premium: at 0.5, 20 becomes 10 and 5 becomes 2, cut down from
    /// 2.5. Without premium the same factor leaves 20 and 5.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 20, 5)]
    [InlineData(true, 1f, 20, 5)]
    [InlineData(true, 0.5f, 10, 2)]
    [InlineData(false, 0.5f, 20, 5)]
    public void PremiumScalesBothPricesRoundedDown(bool premium, float factor, int useCost, int useCostWithAd)
    {
        using var game = AdsPlaying.Start(prepare: save => save.PremiumTimeData.Expiration = premium ? double.MaxValue : 0);
        // Written after boot, so the prices have to follow the configuration when they are read.
        Set(game.Get<GameConfig>().AdsConfig, nameof(AdsConfig.PremiumTimeFactor), factor);

        Assert.Equal((useCost, useCostWithAd), (game.Ads.UseCost, game.Ads.UseCostWithAd));
        Assert.All(game.Ads.Boni, bonus => Assert.Equal(useCost, bonus.DiamondCost));
    }

    [Fact]
    public void TheFirstOfferIsTheRiggedOneAndLaterOnesNeverRepeatTheLast()
    {
        using var game = AdsPlaying.Start();
        // ToList opens the forty offers once; a lazy sequence would open more with each assertion.
        var offers = Enumerable.Range(0, 40).Select(_ => Offer(game)).ToList();

        Assert.Equal("bonus_time", offers[0]);
        // Pairs start at the second offer, so that one may equal the rigged first without failing
        // the test.
        Assert.All(offers.Skip(1).Zip(offers.Skip(2)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(5, offers.Distinct().Count());
        Assert.Equal(40, game.Get<KOB.GameData>().AdsData.RandomAdNumber);
    }

    [Theory]
    [InlineData(4, 0.3f)]
    [InlineData(-1, 0f)]
    public void WhenOnlyOneBonusHasAChanceItIsOfferedAgainAndWithNoneNothingIs(int lucky, float chance)
    {
        // A number above zero skips the rigged first offer, leaving the choice to the chances set
        // below. An index of -1 matches no timer, so all five chances become 0.
        using var game = AdsPlaying.Start(prepare: save => save.AdsData.RandomAdNumber = 1);
        for (var i = 0; i < 5; i++)
        {
            Set(Timer(game, i).Config, nameof(BonusTimeConfig.Chance), i == lucky ? chance : 0f);
        }

        var offers = Enumerable.Range(0, 3).Select(_ => Offer(game)).ToList();

        Assert.Equal(Enumerable.Repeat(lucky < 0 ? null : game.Ads.Boni[lucky].DescriptionKey, 3), offers);
    }

    [Fact]
    public void AnOfferWaitsForAFreePlayerAndEndsWhenOpened()
    {
        // Puts the next timed offer out of reach, so the notification can only come from the debug
        // call.
        using var game = AdsPlaying.Start(prepare: save => save.AdsData.NextRandomBonusTime = double.MaxValue);
        game.Ads.Debug_ShowRandomAd();
        game.Step(2);
        Assert.True(game.Ads.ShouldShowRandomBonusNotification);
        Assert.True(game.Get<AdNotificationButton>().IsVisible);

        game.Click("Ad offer");
        game.Wait(0.5);

        Assert.False(game.Ads.ShouldShowRandomBonusNotification);
        Assert.Equal(["AdBonusPopup"], game.OpenViews());
        Assert.False(game.Get<AdNotificationButton>().IsVisible);
    }

    [Fact]
    public void ABoughtUseNeedsASpentOneAndIsReturnedByItsAd()
    {
        using var game = AdsPlaying.Start(prepare: save => save.DungeonData.Resources.Set(ResourceType.Diamond, 50));
        // No use is spent yet, so the purchase must charge nothing.
        game.Ads.PurchaseAdUse();
        Assert.Equal(50, game.Diamonds);

        game.Get<KOB.GameData>().AdsData.Uses = 1;
        game.Ads.PurchaseAdUse();
        // Lets the ad run out before Close is clicked; then 5 diamonds are gone and the spent use
        // is back at 0.
        game.Wait(5.5);
        game.Click("Close");
        game.Wait(0.5);

        Assert.Equal((45, 0), (game.Diamonds, game.Get<KOB.GameData>().AdsData.Uses));
    }

    [Fact]
    public void ASpentUseComesBackOnAClockThatRunsFromItsOwnTime()
    {
        using var game = AdsPlaying.Start();
        var data = game.Get<KOB.GameData>().AdsData;
        var time = game.Get<GameTime>();
        var interval = game.Get<GameConfig>().AdsConfig.UseGainInterval;
        data.Uses = 0;
        game.Ads.use();
        var due = data.NextUseGainTime;
        Assert.Equal((1, time.GlobalTime + interval), (data.Uses, due));

        time.AdvanceGlobalTime(interval * 1.5);
        game.Ads.updateUses();

        // After one and a half intervals one use is back. The next gain is set from the old due
        // time, so it lies half an interval ahead instead of a full one from now.
        Assert.Equal((0, due + interval), (data.Uses, data.NextUseGainTime));
    }

    /// <summary>
    /// Returns null when no popup opened. The wait after Close lets the popup go, so the next call
    /// does not find the old one.
    /// </summary>
    internal static string? Offer(Driver game)
    {
        game.Ads.ShowRandomAdBonusPopup();
        var popup = game.Scene.Find<AdBonusPopup>();
        var offered = popup?.AdBonus?.DescriptionKey;
        popup?.Close();
        game.Wait(0.4);
        return offered;
    }

    /// <summary>
    /// Follows the order of Boni, which callers index with the same number; the last arm takes 4
    /// and any other value.
    /// </summary>
    internal static BonusTime Timer(Driver game, int index) => index switch
    {
        0 => game.Get<ResourceBonusTime>(),
        1 => game.Get<MinionRecoveryBonusTime>(),
        2 => game.Get<SpellBonusTime>(),
        3 => game.Get<MinionXPBonusTime>(),
        _ => game.Get<ChestBonusTime>(),
    };

    /// <summary>
    /// Finds a public property by name and writes it by reflection, which also works on init-only
    /// setters after construction.
    /// </summary>
    internal static void Set(object record, string property, object value) =>
        record.GetType().GetProperty(property)!.SetValue(record, value);
}
