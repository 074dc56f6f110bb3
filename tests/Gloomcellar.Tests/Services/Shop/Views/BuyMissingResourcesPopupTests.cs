/*
 * Checks the popup that offers to make up missing resources with diamonds. Most tests fill the
 * wallet with 600 gold against a price of 1,000, so 400 gold have to be paid in diamonds. Show
 * opens the popup with three callbacks that each add a word to told, and the tests compare that
 * list with the wallet after OK, Cancel or Escape.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Resources;
using KOB.Shop;
using KOB.Views;

namespace Gloomcellar.Tests.Services.Shop.Views;

public sealed class BuyMissingResourcesPopupTests : IDisposable
{
    private readonly Driver game = Driver.Playing();
    private readonly List<string> told = [];

    public void Dispose() => game.Dispose();

    private Resources Wallet => game.Get<Resources>();

    /// <summary>
    /// Asks the wallet for its own rate, so the expected figures follow the conversion instead of
    /// repeating it.
    /// </summary>
    private int DiamondsFor(int gold) => Wallet.ConvertResourcesToDiamonds(new ResourceData(gold: gold));

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(50, 0, true)]
    [InlineData(50, -1, false)]
    [InlineData(0, -1, false)]
    public void OkPaysTheHeldPartAndTheDiamondsForTheRestOrOpensTheShopOnItsDiamonds(int diamondPrice, int spare, bool pays)
    {
        // A spare of 0 is exactly enough and -1 is one diamond short. With a price of 50, the
        // popup needs 50 plus the diamonds for 400 gold.
        var diamonds = diamondPrice + DiamondsFor(400) + spare;
        Wallet.Set(new ResourceData(gold: 600, tear: 0, soul: 0, diamond: diamonds, monsterSoul: 0));

        Show(new ResourceData(gold: 1_000, diamond: diamondPrice));
        // The space ends the number, so a longer one that begins with the same digits does not
        // match.
        Assert.True(game.Sees(DiamondsFor(400) + " "));
        game.Click("OK");
        game.Wait(1);

        if (pays)
        {
            Assert.Equal((0, spare), (Wallet.Get(ResourceType.Gold), Wallet.Get(ResourceType.Diamond)));
            Assert.Equal(["buy"], told);
        }
        else
        {
            // One diamond short, the popup takes nothing at all, not even the gold that is held.
            Assert.Equal((600, diamonds), (Wallet.Get(ResourceType.Gold), Wallet.Get(ResourceType.Diamond)));
            Assert.Equal(["shop"], told);
            Assert.True(game.Get<ShopView>().diamondsTabButton.IsSelected);
        }
    }

    [Fact]
    public void AClickOnOkWhileThePopupSpringsInPaysNothing()
    {
        Wallet.Set(new ResourceData(gold: 600, tear: 0, soul: 0, diamond: DiamondsFor(400), monsterSoul: 0));
        game.Get<KOB.Views.Views>().ShowBuyMissingResourcesWithDiamondsPopup(new ResourceData(gold: 1_000), () => told.Add("buy"),
            () => told.Add("shop"), () => told.Add("cancel"));
        // Show is not used here because its wait would let the transition end; the next check
        // proves that the click really comes during it.
        game.Step(6);
        Assert.True(game.Get<BuyMissingResourcesWithDiamondsPopup>().IsTransitioning);

        game.Click("OK");
        game.Wait(1);
        Assert.Equal((600, DiamondsFor(400)), (Wallet.Get(ResourceType.Gold), Wallet.Get(ResourceType.Diamond)));
        Assert.Empty(told);

        game.Click("OK");
        game.Wait(1);
        Assert.Equal(["buy"], told);
    }

    [Fact]
    public void DiamondsSpentWhileThePopupIsOpenAreNotPaidTwice()
    {
        Wallet.Set(new ResourceData(gold: 600, tear: 0, soul: 0, diamond: DiamondsFor(400), monsterSoul: 0));
        Show(new ResourceData(gold: 1_000));
        // The wallet falls one diamond short after the popup has opened, so OK must look at the
        // balance again.
        Wallet.Remove(ResourceType.Diamond, 1);

        game.Click("OK");
        game.Wait(1);

        Assert.Equal((600, DiamondsFor(400) - 1), (Wallet.Get(ResourceType.Gold), Wallet.Get(ResourceType.Diamond)));
        Assert.Equal(["shop"], told);
    }

    [Fact]
    public void ShowingThePopupAgainReplacesEveryActionOfTheFirstShowingAndADoubleClickPaysOnce()
    {
        // Ten times the needed diamonds would cover a second payment, so paying twice would show
        // as 8 shares left instead of 9.
        Wallet.Set(new ResourceData(gold: 600, tear: 0, soul: 0, diamond: 10 * DiamondsFor(400), monsterSoul: 0));
        var views = game.Get<KOB.Views.Views>();
        views.ShowBuyMissingResourcesWithDiamondsPopup(new ResourceData(gold: 1_000), () => told.Add("first buy"),
            () => told.Add("first shop"), () => told.Add("first cancel"));
        Show(new ResourceData(gold: 1_000));

        var popup = game.Get<BuyMissingResourcesWithDiamondsPopup>();
        // Called directly with no step between them, so all three answers arrive before the game
        // can move on.
        popup.OK();
        popup.OK();
        popup.Cancel();
        game.Wait(1);

        Assert.Equal(["buy"], told);
        Assert.Equal(9 * DiamondsFor(400), Wallet.Get(ResourceType.Diamond));

        Show(new ResourceData(gold: 1_000));
        game.PressKey(Key.Escape);
        game.Wait(1);
        Assert.Equal(["buy", "cancel"], told);
    }

    private void Show(ResourceData price)
    {
        game.Get<KOB.Views.Views>().ShowBuyMissingResourcesWithDiamondsPopup(price, () => told.Add("buy"), () => told.Add("shop"),
            () => told.Add("cancel"));
        game.Wait(0.5);
    }
}
