using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Services.Ads;
using KOB;
using KOB.Shop;
using Tamrel.Modules.Payment;

namespace Gloomcellar.Tests.Services.Payment;

public sealed class StandInStoreTests : IDisposable
{
    private readonly Driver game = StorePlaying.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStandInSellsEveryProductByItsName()
    {
        var infos = game.Shop.ProductInfos;

        Assert.Equal(14, infos.Count);
        Assert.All(infos, info =>
        {
            Assert.NotNull(info.Product);
            Assert.NotEmpty(info.Title);
            // The dialog shows the game's name in brackets after the title; the shop's own title
            // must come without it.
            Assert.DoesNotContain("(", info.Title, StringComparison.Ordinal);
            // This text in a title would mean that its translation was not found.
            Assert.DoesNotContain("key_not_found", info.Title, StringComparison.Ordinal);
            Assert.EndsWith(" \u20ac", info.PriceLocalized, StringComparison.Ordinal);
            Assert.Equal("EUR", info.CurrencyCode);
        });
        Assert.Equal("Starter hoard", game.Product(ShopItemIDs.STARTERPACK).Title);
        Assert.Equal("4.99 \u20ac", game.Product(ShopItemIDs.DIAMONDS_T5).PriceLocalized);
        Assert.Equal("\u20ac", game.Payment.GetLocalizedCurrencySymbol());
    }

    // The starter hoard's twin holds keys where the shop's holds souls and potions, and says so in its name.
    [Theory]
    [InlineData(ShopItemIDs.STARTERPACK_OFFER, ShopItemIDs.STARTERPACK, "Starter hoard of keys")]
    [InlineData(ShopItemIDs.DIAMONDS_T5_OFFER, ShopItemIDs.DIAMONDS_T5, "Pouch of diamonds")]
    [InlineData(ShopItemIDs.DIAMONDS_T10_OFFER, ShopItemIDs.DIAMONDS_T10, "Sack of diamonds")]
    [InlineData(ShopItemIDs.PREMIUM_T1_OFFER, ShopItemIDs.PREMIUM_T1, "A week of premium")]
    [InlineData(ShopItemIDs.PREMIUM_T2_OFFER, ShopItemIDs.PREMIUM_T2, "A month of premium")]
    public void EachOfferTwinIsCheaperThanItsProductAndNamedForWhatItHolds(string offer, string product, string title)
    {
        // The offer's id is passed as the message, so a failure names the pair at fault.
        Assert.True(game.Product(offer).Price < game.Product(product).Price, offer);
        Assert.Equal(title, game.Product(offer).Title);
    }

    [Fact]
    public void BuyingThroughTheDialogGrantsOnceEvenOnADoubleClickAndTheRunGoesOn()
    {
        // Taken before the purchase, as these need not start from zero; diamonds do, so they are
        // compared with a plain number.
        var (souls, vip, spent) = (game.Wallet.Get(ResourceType.Soul), game.Save.VIPData.Points, game.Stat("diamonds_spent"));
        var saves = 0;
        game.Get<SaveKeeper>().OnSaving += () => saves++;
        game.Shop.Purchase(game.Product(ShopItemIDs.DIAMONDS_T5));
        game.Wait(0.5);

        Assert.True(game.Sees("Pouch of diamonds (Gloomcellar Warden)"));
        Assert.True(game.Sees("4.99 \u20ac"));
        Assert.True(game.Sees("No money is taken"));
        Assert.False(game.IsClockRunning);

        game.Click("Store Buy");
        // The second click comes without a wait, and a second grant would give 1,600 diamonds
        // instead of 800.
        game.Click("Store Buy");
        game.Wait(0.5);
        // Waits for the clock instead of a fixed time, because the run resumes only after the
        // purchase has been played out.
        game.WaitUntil(() => game.IsClockRunning, timeoutSeconds: 10);

        Assert.Equal(800, game.Diamonds);
        Assert.Equal(souls + 100, game.Wallet.Get(ResourceType.Soul));
        Assert.Equal(vip + 800, game.Save.VIPData.Points);
        // The price of 4.99 is counted in hundredths, hence 499.
        Assert.Equal(spent + 499, game.Stat("diamonds_spent"));
        Assert.False(game.Shop.IsPurchasing);
        Assert.True(game.IsClockRunning);
        // The whole purchase is saved once, and no transaction is left pending that a later start
        // could grant again.
        Assert.Equal(1, saves);
        Assert.Empty(((StandInStore)game.Payment.Store).PendingTransactions);
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Close")]
    [InlineData("Escape")]
    public void CancellingTheDialogGrantsNothingDropsTheOffersBonusAndTheRunGoesOn(string how)
    {
        // The 777 tears mark this bonus: an amount that would stand out in the wallet if it were
        // paid by mistake.
        var offerBonus = new BonusItems("offer", [new(ResourceType.Tear, 777, 0)], [], [], []);
        game.Shop.Purchase(game.Product(ShopItemIDs.DIAMONDS_T5_OFFER), offerBonus);
        game.Wait(0.5);
        if (how == "Escape")
        {
            game.PressKey(Key.Escape);
        }
        else
        {
            game.Click(how);
        }

        game.Wait(1);
        Assert.Equal(0, game.Diamonds);
        Assert.False(game.Shop.IsPurchasing);
        Assert.True(game.IsClockRunning);

        // The next purchase has the product's own bonus, not the offer's.
        var tears = game.Wallet.Get(ResourceType.Tear);
        game.Shop.Purchase(game.Product(ShopItemIDs.DIAMONDS_T10));
        game.Wait(0.5);
        game.Click("Store Buy");
        game.Wait(0.5);
        game.WaitUntil(() => game.IsClockRunning, timeoutSeconds: 10);
        Assert.Equal(1_600, game.Diamonds);
        // An unchanged count shows that the cancelled offer's 777 tears were not carried over to
        // this purchase.
        Assert.Equal(tears, game.Wallet.Get(ResourceType.Tear));
        Assert.True(game.IsClockRunning);
    }

    [Fact]
    public void ARefusedPurchaseEndsAtOnceAndLeavesTheOneUnderWayAsItWas()
    {
        game.AllowsErrors = true;
        var offerBonus = new BonusItems("offer", [new(ResourceType.Tear, 777, 0)], [], [], []);
        var tears = game.Wallet.Get(ResourceType.Tear);

        // Refused for a product that the store does not sell: the purchase ends at once, and so does its bonus.
        game.Shop.Purchase(new ProductInfo(new("not.sold", ShopItemType.Diamonds, ProductType.Consumable, 5, 0, "", 0, 0, false),
            null, null), offerBonus);
        Assert.False(game.Shop.IsPurchasing);

        // Refused while the dialog of another is open: that one goes on with its own bonus.
        game.Shop.Purchase(game.Product(ShopItemIDs.DIAMONDS_T5), offerBonus);
        game.Wait(0.5);
        // Brings an empty bonus: had the refused call replaced the bonus of the open purchase, the
        // 777 tears would be missing at the end.
        game.Shop.Purchase(game.Product(ShopItemIDs.DIAMONDS_T10), new BonusItems());
        Assert.True(game.Shop.IsPurchasing);
        game.Click("Store Buy");
        game.WaitUntil(() => game.IsClockRunning, timeoutSeconds: 10);

        // The 800 diamonds and 777 tears are those of the first purchase, paid once; the T10
        // product would have given 1,600 diamonds.
        Assert.Equal((800, tears + 777), (game.Diamonds, game.Wallet.Get(ResourceType.Tear)));
        Assert.False(game.Shop.IsPurchasing);
        Assert.Contains(game.LogLines, line => line == "A purchase is already in process!");
    }
}
