/*
 * Drives a running game to check the special offer button: when it shows, what its countdown reads
 * and how fast the rays behind the gift turn. The test framework builds a new instance per test,
 * so the field initialiser starts a fresh game and Dispose ends it. Offers are made directly, and
 * a wait of half a second lets the button catch up before it is read.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Specials;
using KOB.Views;

namespace Gloomcellar.Tests.Services.Offers;

public sealed class SpecialOfferNotificationTests : IDisposable
{
    private readonly Driver game = Start();

    public void Dispose() => game.Dispose();

    private static Driver Start()
    {
        var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        game.Quieten();
        return game;
    }

    [Fact]
    public void TheButtonIsThereWithItsCountdownWhileAnOfferStandsAndNoViewIsOpen()
    {
        var button = game.Get<SpecialOfferNotification>();
        Assert.False(button.IsVisible);

        game.Get<SpecialOffers>().MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_DIAMOND_T5);
        game.Wait(0.5);
        Assert.True(button.IsVisible);
        // The last digit is left open, so the check holds from 23:59:50 to 23:59:59, whatever the
        // waiting took.
        Assert.Matches(@"^23:59:5\d$", button.Countdown.Text);
        Assert.True(game.Sees(button.Countdown.Text));

        game.Get<KOB.Views.Views>().ShowPopup(InfoPopup.Create);
        game.Wait(0.5);
        Assert.False(button.IsVisible);

        game.Get<KOB.Views.Views>().CloseAll();
        // With the views closed as well, the missing offer is what has to keep the button hidden.
        game.Get<SpecialOffers>().ResetOffer();
        game.Wait(0.5);
        Assert.False(button.IsVisible);
    }

    [Fact]
    public void TheRaysBehindTheGiftTurnThirtyDegreesASecond()
    {
        var button = game.Get<SpecialOfferNotification>();
        game.Get<SpecialOffers>().MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_DIAMOND_T5);
        game.Wait(0.5);
        var before = button.Shine.Rotation;
        game.Wait(1);
        Assert.Equal(SpecialOfferNotification.ShineSpeed, button.Shine.Rotation - before, 0.5f);
    }
}
