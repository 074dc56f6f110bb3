/*
 * Plays absences of 600 seconds and checks how the popup of their gains pays out. The amount stays
 * pending in IdleTime until the popup is collected, and doubling changes that pending amount, not
 * the wallet. Tests therefore read the pending gold and the wallet before they answer, then
 * compare the wallet with the sum. Answer carries out the player's choice, including the steps of
 * watching an ad.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Services.Ads;
using KOB;

namespace Gloomcellar.Tests.Core.Time.Away;

public sealed class GainsPopupTests
{
    /// <summary>
    /// The factor is what the wallet must gain in pending amounts. Escape counts as collecting:
    /// with 50 gold pending, Collect and Escape pay 50, either doubling pays 100.
    /// </summary>
    [Theory]
    [InlineData("Collect", 1)]
    [InlineData("Escape", 1)]
    [InlineData("Double by premium", 2)]
    [InlineData("Double by ad", 2)]
    public void TheGainsOfAnAbsenceAreCollectedAsTheyAreOrDoubledOnce(string answer, int factor)
    {
        using var game = AdsPlaying.Start(prepare: save =>
        {
            save.Fortify(Playing.Endless);
            // An expiry of double.MaxValue keeps premium running for the whole test, and 0 means
            // there is none.
            save.PremiumTimeData.Expiration = answer == "Double by premium" ? double.MaxValue : 0;
        });
        var wallet = game.Get<KOB.GameData>().DungeonData.Resources;
        game.Away(600);
        var popup = game.GainsPopup!;
        // Both are read before the answer, since collecting empties the pending gains and fills
        // the wallet.
        var (pending, gold) = (game.IdleTime.GainedResources.Get(ResourceType.Gold), wallet.Get(ResourceType.Gold));
        Assert.True(pending > 0);
        Assert.Equal(pending.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.GoldText.PlainText);
        Assert.False(game.IsClockRunning);

        Answer(game, answer);
        // Doubling leaves the popup open with the new amount and no further offer, so Collect is
        // still needed to pay it out.
        if (factor == 2)
        {
            Assert.Equal((2 * pending).ToString(System.Globalization.CultureInfo.InvariantCulture), popup.GoldText.PlainText);
            Assert.False(popup.HasDoublingOffer);
            game.Click("Collect");
            game.Wait(0.5);
        }

        Assert.Equal(gold + factor * pending, wallet.Get(ResourceType.Gold));
        Assert.False(game.IdleTime.HasGainedResources);
        Assert.Empty(game.OpenViews());
        Assert.True(game.IsClockRunning);
    }

    [Fact]
    public void PressingTheDoublingButtonsAgainBeforeTheyGoDoublesOnce()
    {
        using var game = AdsPlaying.Start(prepare: save =>
        {
            save.Fortify(Playing.Endless);
            save.PremiumTimeData.Expiration = double.MaxValue;
        });
        var wallet = game.Get<KOB.GameData>().DungeonData.Resources;
        game.Away(600);
        var (pending, gold) = (game.IdleTime.GainedResources.Get(ResourceType.Gold), wallet.Get(ResourceType.Gold));

        // Two calls without a frame between them act as a double press before the button is gone;
        // the wallet must grow by 2 times the gains, not 4.
        game.GainsPopup!.UsePremium();
        game.GainsPopup!.UsePremium();
        game.Wait(0.5);
        game.Click("Collect");
        game.Wait(0.5);

        Assert.Equal(gold + 2 * pending, wallet.Get(ResourceType.Gold));
    }

    /// <summary>
    /// Pressing the button without premium replaces the popup with the offer. The gains must stay
    /// pending meanwhile, and leaving the offer brings the popup back with the same amount.
    /// </summary>
    [Fact]
    public void WithoutPremiumItsButtonOffersPremiumAndTheSameGainsComeBack()
    {
        using var game = AdsPlaying.Start(prepare: save => save.Fortify(Playing.Endless));
        game.Away(600);
        var pending = game.IdleTime.GainedResources.Get(ResourceType.Gold);

        game.Click("Double by premium");
        game.Wait(0.5);
        Assert.Null(game.GainsPopup);
        Assert.Equal(pending, game.IdleTime.GainedResources.Get(ResourceType.Gold));
        game.PressKey(Key.Escape);
        game.Wait(0.5);

        Assert.NotNull(game.GainsPopup);
        Assert.Equal(pending, game.IdleTime.GainedResources.Get(ResourceType.Gold));
    }

    [Fact]
    public void AnAdForAnotherPlacementDoublesNothing()
    {
        var network = new LoadedAdNetwork();
        using var game = AdsPlaying.Start(network, prepare: save => save.Fortify(Playing.Endless));
        game.Away(600);
        var pending = game.IdleTime.GainedResources.Get(ResourceType.Gold);

        game.Ads.ShowRewardedAd(KOB.Ads.AdPlacementIDs.PLACEMENT_REROLL_BOOSTER);
        // The reward is really earned, but for another placement, so the popup must ignore it and
        // keep its own doubling offer.
        network.Showing!.Earn();
        network.Showing!.Close();
        game.Wait(0.5);

        Assert.Equal(pending, game.IdleTime.GainedResources.Get(ResourceType.Gold));
        Assert.True(game.GainsPopup!.HasDoublingOffer);
    }

    private static void Answer(Driver game, string answer)
    {
        if (answer == "Escape")
        {
            game.PressKey(Key.Escape);
        }
        else
        {
            game.Click(answer);
        }

        game.Wait(0.5);
        if (answer == "Double by ad")
        {
            // The ad has to run for a while before it can be closed, and the popup then needs a
            // moment to show the result.
            game.Wait(5);
            game.Click("Close");
            game.Wait(0.5);
        }
    }
}
