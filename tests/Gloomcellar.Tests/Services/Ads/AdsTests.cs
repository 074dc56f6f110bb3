/*
 * Follows a rewarded ad from its request to its end, covering loaded ads, failed shows, unknown
 * placements, the consent question and the promo popup. Cases with a LoadedAdNetwork act as the
 * network by calling Earn and Close or by setting ShowFailure, while the promo cases boot without
 * one and click through the popup as a player would. While an ad is watched the game clock stands
 * still, so cases look for a cleared IsAdWatched and a running clock once it is over.
 */
using KOB.Views;
using static KOB.Ads.AdPlacementIDs;

namespace Gloomcellar.Tests.Services.Ads;

public sealed class AdsTests
{
    private readonly LoadedAdNetwork network = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoadedAdRewardsOnlyWhenWatchedToTheEndAndIsReplacedOnceClosed(bool watched)
    {
        using var game = AdsPlaying.Start(network);
        var rewards = new List<(string, string, double)>();
        game.Ads.OnRewardEarned += (_, placement, type, amount) => rewards.Add((placement, type, amount));
        // Counted after boot, when the first ads already exist, so the one extra at the end is the
        // replacement for the closed ad.
        var loaded = network.Created.Count;

        game.Ads.ShowRewardedAd(PLACEMENT_REROLL_BOOSTER);
        game.Step();
        var ad = network.Showing!;
        Assert.True(game.Ads.IsAdWatched);
        Assert.False(game.IsClockRunning);

        if (watched)
        {
            ad.Earn();
        }

        ad.Close();
        game.Step();

        // Closing alone earns nothing; a watched ad passes on the type and amount reported by the
        // network.
        Assert.Equal(watched ? [(PLACEMENT_REROLL_BOOSTER, "coins", 1)] : [], rewards);
        Assert.False(game.Ads.IsAdWatched);
        Assert.True(game.IsClockRunning);
        Assert.Equal(loaded + 1, network.Created.Count);
        game.Ads.ShowRewardedAd(PLACEMENT_REROLL_BOOSTER);
        // A second request must show the replacement, since the first ad is used up.
        Assert.NotSame(ad, network.Showing);
    }

    [Fact]
    public void AFailedShowEndsTheWatchAndLoadsThePlacementAgain()
    {
        using var game = AdsPlaying.Start(network);
        // The failure below is provoked on purpose, so the driver has to tolerate the error.
        game.AllowsErrors = true;
        var errors = new List<string>();
        game.Ads.OnShowError += (_, placement, message) => errors.Add($"{placement}: {message}");
        // Marks only the ads that exist now. The one loaded after the failure is unmarked, which
        // is why the second request can show it.
        network.Created.ForEach(ad => ad.ShowFailure = "no fill");

        game.Ads.ShowRewardedAd(PLACEMENT_RESOURCES_GAINED);
        game.Step();

        Assert.Equal(["placement_resources_gained: no fill"], errors);
        Assert.False(game.Ads.IsAdWatched);
        Assert.True(game.IsClockRunning);
        game.Ads.ShowRewardedAd(PLACEMENT_RESOURCES_GAINED);
        Assert.NotNull(network.Showing);
    }

    [Fact]
    public void APlacementWithNoAdReportsItAndHoldsNothing()
    {
        using var game = AdsPlaying.Start(network);
        game.AllowsErrors = true;
        var errors = new List<string>();
        // Subscribers get a null ad here, because none belongs to the placement. The report
        // arrives within the request itself, as no step follows before the check.
        game.Ads.OnShowError += (ad, placement, message) => errors.Add($"{ad is null} {placement} {message}");

        game.Ads.ShowRewardedAd("placement_nobody_loaded");

        Assert.Equal(["True placement_nobody_loaded unkown_placement_id"], errors);
        Assert.False(game.Ads.IsAdWatched);
    }

    [Fact]
    public void WithoutConsentARequestOnlyAsksAndOnlyAConfirmationShowsTheAd()
    {
        using var game = AdsPlaying.Start(network, consented: false);

        game.Ads.ShowRewardedAd(PLACEMENT_REROLL_BOOSTER);
        game.Wait(0.5);
        Assert.Equal(["AdsActivationPopup"], game.OpenViews());
        Assert.Null(network.Showing);
        // Escape counts as a refusal: consent stays off, the request is dropped, and the next one
        // asks again.
        game.PressKey(Key.Escape);
        game.Wait(0.5);

        Assert.Empty(game.OpenViews());
        Assert.False(game.Ads.IsActivated);
        Assert.False(game.Ads.IsAdWatched);
        Assert.True(game.IsClockRunning);

        game.Ads.ShowRewardedAd(PLACEMENT_REROLL_BOOSTER);
        game.Wait(0.5);
        // Confirming carries on with the request that raised the question; the ad shows without
        // another ShowRewardedAd.
        game.Click("Turn on");
        game.Wait(0.5);
        Assert.True(game.Get<KOB.GameData>().AdsData.IsActivated);
        Assert.NotNull(network.Showing);
        Assert.True(game.Ads.IsAdWatched);
    }

    [Fact]
    public void APromoClosedEarlyGrantsNothingAndItsCountdownWaitsUnderTheQuestion()
    {
        using var game = AdsPlaying.Start();
        var rewards = 0;
        game.Ads.OnRewardEarned += (_, _, _, _) => rewards++;

        game.Ads.ShowRewardedAd(PLACEMENT_REROLL_BOOSTER);
        game.Wait(1.5);
        var promo = game.Get<AdTamrelCrosspromoPopup>();
        Assert.Equal("4s", promo.Countdown.PlainText);
        Assert.False(game.IsClockRunning);

        game.Click("Close");
        // Six seconds would use up the 4 that remain, so an unchanged text proves that the
        // countdown stands still under the question.
        game.Wait(6);
        Assert.True(promo.CancelPopup.IsVisible);
        Assert.Equal("4s", promo.Countdown.PlainText);
        Assert.False(promo.IsRewardReady);

        // A request made while the promo is open must not queue another: after Leave no view
        // remains and no reward has come.
        game.Ads.ShowRewardedAd(PLACEMENT_REROLL_BOOSTER);
        game.Click("Leave");
        game.Wait(0.5);
        Assert.Equal(0, rewards);
        Assert.Empty(game.OpenViews());
        Assert.False(game.Ads.IsAdWatched);
        Assert.True(game.IsClockRunning);
    }

    [Fact]
    public void APromoWatchedToTheEndRewardsItsPlacementWithNothingCounted()
    {
        using var game = AdsPlaying.Start();
        var rewards = new List<(string, string, double)>();
        game.Ads.OnRewardEarned += (_, placement, type, amount) => rewards.Add((placement, type, amount));

        game.Ads.ShowRewardedAd(PLACEMENT_REROLL_BOOSTER);
        game.Wait(1.5);
        game.Click("Close");
        game.Wait(0.5);
        game.Click("Stay");
        // Stay resumes the countdown where it stopped, at about 4 seconds, so 5 are enough to
        // finish it.
        game.Wait(5);
        Assert.True(game.Get<AdTamrelCrosspromoPopup>().IsRewardReady);
        Assert.False(game.Get<AdTamrelCrosspromoPopup>().Countdown.Object.Parent!.IsActiveInScene, "the spent countdown leaves no empty plate");
        // Asked again after the countdown but before closing, the promo must still reward once.
        // Close now ends it directly, without the question.
        game.Ads.ShowRewardedAd(PLACEMENT_REROLL_BOOSTER);
        game.Click("Close");
        game.Wait(0.5);

        Assert.Equal([(PLACEMENT_REROLL_BOOSTER, "", 0)], rewards);
        Assert.False(game.Ads.IsAdWatched);
        Assert.True(game.IsClockRunning);
    }

    /// <summary>
    /// Only the https link may open. The local file and the empty link must reach neither the
    /// platform nor an active button.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/cellar", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void APosterIsALinkOnlyToAWebPage(string link, bool opens)
    {
        using var game = AdsPlaying.Start();
        var promo = game.Get<KOB.Views.Views>().ShowPopup(() =>
        {
            var popup = AdTamrelCrosspromoPopup.Create();
            // Both entries hold the same link, so the result does not depend on which one the
            // popup uses.
            popup.StoreLinks = [link, link];
            return popup;
        });
        game.Step(2);

        promo.OpenURLIfLoaded();

        Assert.Equal(opens, promo.AdButton.Object.Active);
        Assert.Equal(opens ? [new Uri(link)] : [], game.Platform.OpenedLinks);
    }
}
