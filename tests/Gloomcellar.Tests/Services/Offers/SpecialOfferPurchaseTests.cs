/*
 * Follows an offer from its popup through the shop to its end, in a game that starts with 1,000
 * diamonds. Offers priced in diamonds are settled from the wallet, while store offers go through a
 * payment dialog and a PaymentStatus that has to return to NONE. The tests make a specific offer,
 * show it, click by label and then read the offer, the wallet and the shop. The waits between
 * these steps matter, because popups and payments need game time to come and go.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Shop;
using KOB.Specials;
using KOB.Views;

namespace Gloomcellar.Tests.Services.Offers;

// Buying offers goes through the shop, so these follow the shop's own purchases.
public sealed class SpecialOfferPurchaseTests : IDisposable
{
    private readonly Driver game = Start(diamonds: 1_000);

    public void Dispose() => game.Dispose();

    private SpecialOffers Offers => game.Get<SpecialOffers>();

    private int Diamonds => game.Wallet.Get(ResourceType.Diamond);

    private static Driver Start(int diamonds)
    {
        var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            save.DungeonData.Resources.Set(ResourceType.Diamond, diamonds);
        });
        game.Quieten();
        return game;
    }

    [Fact]
    public void AResourceOfferShownTwiceAndClickedTwicePaysItsPriceOnceAndEnds()
    {
        var purchases = 0;
        game.Get<KOB.Shop.Shop>().OnPurchaseSuccess += (_, _, _) => purchases++;
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_POTION_PACK_01);
        // Read while the offer stands, since AvailableOffer is gone once the purchase has ended
        // it.
        var price = Offers.AvailableOffer!.Config.Price!.Get(ResourceType.Diamond);
        Offers.ShowAvailableOffer();
        game.Wait(0.5);
        Offers.ShowAvailableOffer();
        game.Wait(0.5);
        Assert.True(game.Sees("50%"));

        game.Click("Buy");
        // No wait separates the clicks, so the second comes before the popup has had time to go; a
        // second payment would show in both the diamonds and the count.
        game.Click("Buy");
        game.Wait(0.5);

        Assert.Equal((1_000 - price, 1), (Diamonds, purchases));
        Assert.False(Offers.IsOfferAvailable);
        Assert.Null(Offers.OfferPopup);
    }

    [Fact]
    public void AResourceOfferThatTheWalletCannotPayStands()
    {
        // Leaves 1,000 - 990 = 10 diamonds, which is less than the pack costs, so the click on Buy
        // must change neither wallet nor offer.
        game.Wallet.Remove(ResourceType.Diamond, 990);
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_POTION_PACK_01);
        Offers.ShowAvailableOffer();
        game.Wait(0.5);

        game.Click("Buy");
        game.Wait(0.5);

        Assert.Equal(10, Diamonds);
        Assert.True(Offers.IsOfferAvailable);
    }

    [Fact]
    public void AStoreOfferWaitsForThePaymentAndAResumeForgetsAnUnansweredOne()
    {
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_STARTER_PACK);
        Offers.ShowAvailableOffer();
        game.Wait(0.5);
        Assert.True(game.Sees("%"));

        game.Click("Buy");
        // Read before any wait: the click alone makes the payment pending, and the store dialog is
        // left unanswered.
        Assert.Equal(PaymentStatus.PENDING, Offers.PaymentStatus);

        // Coming back after five seconds away clears the pending status but keeps the offer, so
        // that the player can try again.
        game.Away(5);
        Assert.Equal(PaymentStatus.NONE, Offers.PaymentStatus);
        Assert.True(Offers.IsOfferAvailable);
    }

    [Fact]
    public void TheStarterOfferIsNamedForTheKeysThatItGivesWhereTheShopsHoardGivesSoulsAndPotions()
    {
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_STARTER_PACK);
        Offers.ShowAvailableOffer();
        game.Wait(0.5);

        Assert.True(game.Sees("Starter hoard of keys"));
        Assert.True(game.Sees("Keys"));
        Assert.False(game.Sees("Souls") || game.Sees("Healing potions"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoreOfferEndsWhenItsPaymentGoesThroughAndStandsWhenTheDialogIsCancelled(bool buys)
    {
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_STARTER_PACK);
        Offers.ShowAvailableOffer();
        game.Wait(0.5);
        game.Click("Buy");
        game.Wait(0.5);
        // Both cases reach the same dialog and differ in this click alone; either way the status
        // returns to NONE and the shop is free again.
        game.Click(buys ? "Store Buy" : "Cancel");
        game.Wait(1);

        Assert.Equal(PaymentStatus.NONE, Offers.PaymentStatus);
        Assert.Equal(!buys, Offers.IsOfferAvailable);
        Assert.False(game.Get<KOB.Shop.Shop>().IsPurchasing);
    }

    [Fact]
    public void AnyPurchaseClosesAnOpenDetailPopup()
    {
        var popup = game.Get<KOB.Views.Views>().ShowPopup(ShopProductDetailPopup.Create);
        game.Wait(0.5);
        var shop = game.Get<KOB.Shop.Shop>();
        // Calls the shop directly instead of clicking in the popup, so the popup has to close in
        // answer to the purchase itself.
        shop.Purchase(shop.ItemConfigs.First(item => item.ID == ShopItemIDs.ITEM_PACK_01_ID));
        game.Wait(0.5);

        Assert.True(popup.IsDestroyed || popup.IsClosing);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AWonMissionShowsTheStandingOfferOnTheFirstAndEverySecondMission(int mission, bool shows)
    {
        // The index counts from zero: 0 is the first mission and 1 the second, which both show the
        // offer, while 2 is the third and does not.
        game.Save.LevelsData.CurrentLevelIndex = mission;
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_POTION_PACK_02);
        game.Hub.EndLevel(victory: true, outOfTime: false);

        // The offer follows the mission's banner.
        game.Wait(3.5);

        Assert.Equal(shows, Offers.OfferPopup is not null);
    }

    [Fact]
    public void TheHudButtonOpensTheOffer()
    {
        Offers.MakeSpecificSpecialOffer(SpecialOfferIDs.OFFER_POTION_PACK_03);
        // Gives the HUD button time to appear, as it must be there before it can be clicked.
        game.Wait(0.5);
        game.Click("Special offer");
        game.Wait(0.5);

        Assert.NotNull(Offers.OfferPopup);
    }
}
