/*
 * Checks the life of a special offer: how it is drawn after a delay, stands for its duration,
 * survives a restart and ends by time or payment, which starts the next cooldown. Tests reach the
 * offers of the current game through the Offers property and compare times with the game's own
 * clock. Offers come and go at periodic checks, so a test waits a little over a second after a
 * change before reading the result. Payment results are instead picked up at the next frame, for
 * which a single step is enough.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Specials;

namespace Gloomcellar.Tests.Services.Offers;

public sealed class SpecialOffersTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test swaps in a second game; Dispose then ends whichever game is
    /// held last.
    /// </summary>
    private Driver game = Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, so that it follows the game after a relaunch or a swap.
    /// </summary>
    private SpecialOffers Offers => game.Get<SpecialOffers>();

    private double Now => game.Time.GlobalTime;

    private static Driver Start(Action<SaveData>? prepare = null)
    {
        var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            // Runs after the mission is set, so a test can adjust the save that the game starts
            // with.
            prepare?.Invoke(save);
        });
        game.Quieten();
        return game;
    }

    [Fact]
    public void AnOfferComesOneCooldownAfterTheFirstStartStandsForItsDurationAndTheCooldownCountsFromItsEnd()
    {
        Assert.False(Offers.IsOfferAvailable);
        // A first start counts as the last offer's time, so a new player waits a cooldown too.
        Assert.InRange(Offers.LastOfferTime, Now - 1.5, Now);

        // With a delay of 3 there is no offer after 2 seconds, but there is one after 4. By then
        // it has stood for about a second, which the margin of 2 below covers.
        Offers.MakeSpecialOffer(delay: 3);
        game.Wait(2);
        Assert.False(Offers.IsOfferAvailable);
        game.Wait(2);
        var offer = Assert.IsType<SpecialOffer>(Offers.AvailableOffer);
        Assert.Equal(offer.Config.ID, Offers.Data.ActiveOffer);
        Assert.InRange(Offers.RemainingOfferTime, Offers.OfferDuration - 2, Offers.OfferDuration);

        // An offer that ran out is ended at the next check, and the next one waits a whole cooldown from then.
        Offers.Data.ActiveSinceTime = Now - Offers.OfferDuration - 5;
        game.Wait(1.2);
        Assert.False(Offers.IsOfferAvailable);
        Assert.Null(Offers.Data.ActiveOffer);
        Assert.InRange(Offers.LastOfferTime, Now - 1.5, Now);
    }

    [Fact]
    public void AStandingOfferKeepsItsTimeOverARestartAndAnIdTheConfigurationLacksLeavesNone()
    {
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_DIAMOND_T5);
        var since = Offers.ActiveSinceTime;
        game.Relaunch(after: 60);
        Assert.Equal(SpecialOfferIDs.OFFER_DIAMOND_T5, Offers.AvailableOffer?.Config.ID);
        Assert.Equal(since, Offers.ActiveSinceTime);
        // The 60 seconds away count against the offer, and the other 10 leave room for the launch
        // itself.
        Assert.InRange(Offers.RemainingOfferTime, Offers.OfferDuration - 70, Offers.OfferDuration - 60);

        // The first game is ended before the field is overwritten, as nothing would hold it
        // afterwards.
        game.Dispose();
        game = Start(save => save.SpecialOffersData.ActiveOffer = "special_offer_long_gone");
        Assert.False(Offers.IsOfferAvailable);
    }

    [Fact]
    public void AnOfferThatRanOutWhileTheGameWasClosedEndsAtTheFirstCheck()
    {
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_DIAMOND_T5);
        game.Relaunch(after: Offers.OfferDuration + 600);
        game.Wait(1.2);

        Assert.False(Offers.IsOfferAvailable);
        // The offer ran out 600 seconds before the relaunch, yet the cooldown counts from the
        // check that noticed it.
        Assert.InRange(Offers.LastOfferTime, Now - 5, Now);
    }

    [Fact]
    public void ASpecificOfferReplacesTheStandingOneAndAnUnknownIdChangesNothing()
    {
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_POTION_PACK_01);
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_PREMIUM_T1);
        Assert.Equal(SpecialOfferIDs.OFFER_PREMIUM_T1, Offers.AvailableOffer?.Config.ID);

        Offers.MakeSpecificSpecialOffer("no_such_offer");
        Assert.Equal(SpecialOfferIDs.OFFER_PREMIUM_T1, Offers.AvailableOffer?.Config.ID);
        Assert.Equal(Offers.Config.NormalSpecialOffers.Count, Offers.AllOffers.Count);
    }

    [Fact]
    public void WhilePremiumIsForeverNoPremiumOfferIsDrawn()
    {
        game.Get<PremiumTime>().MakeForever();
        var drawn = new HashSet<string>();
        // The draw is random, so it is repeated 60 times to give a premium offer ample chance to
        // turn up.
        for (var draw = 0; draw < 60; draw++)
        {
            Offers.MakeSpecialOffer(delay: 0);
            game.Wait(1.1);
            drawn.Add(Assert.IsType<SpecialOffer>(Offers.AvailableOffer).Config.ID);
        }

        Assert.Empty(drawn.Intersect(SpecialOffers.PremiumOfferIDs));
        // Keeps the check above from passing merely because the same few offers were drawn over
        // and over.
        Assert.True(drawn.Count > 5, string.Join(", ", drawn));
    }

    [Fact]
    public void OnceTheFirstRiggedOfferWasShownTheNextDrawIsTheSecondRiggedOfferOnce()
    {
        // Puts the save in the state after the first rigged offer, without having to play up to
        // it.
        game.Save.RiggingData.WasInitialSpecialOfferShown = true;
        var second = game.Get<GameConfig>().RiggingConfig.SecondSpecialOfferID;
        var drawn = new List<string>();
        for (var draw = 0; draw < 6; draw++)
        {
            Offers.MakeSpecialOffer(delay: 0);
            game.Wait(1.1);
            drawn.Add(Offers.AvailableOffer!.Config.ID);
        }

        Assert.Equal(second, drawn[0]);
        Assert.True(game.Save.RiggingData.WasSecondSpecialOfferShown);
        // Chance may draw the same offer again later, so it is enough that one of the five later
        // draws differs.
        Assert.Contains(drawn.Skip(1), id => id != second);
    }

    [Fact]
    public void ASuccessfulPaymentEndsTheOfferAtTheNextFrameAndAFailedOneDoesNot()
    {
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_DIAMOND_T10);
        Offers.ReportPurchaseSuccess(false);
        Offers.StopPending();
        // The failure outlasts StopPending and stays readable until the next frame resets it to
        // NONE.
        Assert.Equal(PaymentStatus.FAILED, Offers.PaymentStatus);
        game.Step();
        Assert.Equal(PaymentStatus.NONE, Offers.PaymentStatus);
        Assert.True(Offers.IsOfferAvailable);

        // Moves the clock well past the offer's start, so that a LastOfferTime within 1.5 seconds
        // of now can come only from the payment.
        game.Wait(5);
        Offers.ReportPurchaseSuccess(true);
        game.Step();
        Assert.Equal(PaymentStatus.NONE, Offers.PaymentStatus);
        Assert.False(Offers.IsOfferAvailable);
        Assert.InRange(Offers.LastOfferTime, Now - 1.5, Now);
    }

    [Fact]
    public void ShowingWithNoOfferDoesNothing()
    {
        Offers.ShowAvailableOffer();
        game.Step();
        Assert.Empty(game.OpenViews());
    }

    /// <summary>
    /// For 2 against 3 the saving is a third, 33.3 percent, which rounds to 33. A regular price of
    /// 0 gives 0, where a plain division would have no usable result.
    /// </summary>
    [Theory]
    [InlineData(25, 50, 50)]
    [InlineData(2, 3, 33)]
    [InlineData(50, 50, 0)]
    [InlineData(10, 0, 0)]
    public void TheDiscountIsRoundedFromHalfAPercentAndAFreeRegularPriceHasNone(float offer, float regular, int percent) =>
        Assert.Equal(percent, SpecialOffers.PercentOff(offer, regular));
}
