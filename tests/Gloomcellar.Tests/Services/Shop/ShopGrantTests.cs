/*
 * Checks what the hub hands out for a paid product and how it makes up a cost the wallet cannot
 * cover. RedeemPaymentPackage is called directly, without a store purchase, and its effect is read
 * from the wallet, the statistics, the VIP points and the premium time. The other tests empty the
 * gold, ask for something that costs it, and answer the popup with a click. They wait between
 * steps, because the popup and the shop open over time and the action must not run before the
 * player agrees.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Services.Payment;
using KOB;
using KOB.Resources;
using KOB.Shop;
using KOB.Stats;
using Tamrel.Modules.Payment;

namespace Gloomcellar.Tests.Services.Shop;

public sealed class ShopGrantTests : IDisposable
{
    private readonly Driver game = StorePlaying.Start();

    public void Dispose() => game.Dispose();

    private static BonusItems Souls(int amount) => new("bonus", [new(ResourceType.Soul, amount, 0)], [], [], []);

    [Fact]
    public void ADiamondsProductGrantsItsDiamondsCountedAndItsBonusNotAndCountsThePriceInHundredths()
    {
        // Everything is read before the grant, since a prepared save may already hold statistics,
        // points and souls.
        var before = (Diamonds: game.Stat(KOBStats.DiamondsGained), Souls: game.Stat(KOBStats.SoulsGained),
            Spent: game.Stat("diamonds_spent"), Vip: game.Save.VIPData.Points, SoulsHeld: game.Wallet.Get(ResourceType.Soul));
        var product = game.Product(ShopItemIDs.DIAMONDS_T20);

        game.Hub.RedeemPaymentPackage(product, Souls(40));

        // The diamonds and the bonus souls both reach the wallet, but just the diamonds raise a
        // gained statistic. The price is counted in hundredths, so 19.99 adds 1,999.
        Assert.Equal(3_840, game.Wallet.Get(ResourceType.Diamond));
        Assert.Equal(before.Diamonds + 3_840, game.Stat(KOBStats.DiamondsGained));
        Assert.Equal(
            (before.SoulsHeld + 40, before.Souls), (game.Wallet.Get(ResourceType.Soul), game.Stat(KOBStats.SoulsGained)));
        Assert.Equal(before.Spent + 1_999, game.Stat("diamonds_spent"));
        Assert.Equal(before.Vip + 3_840, game.Save.VIPData.Points);
    }

    [Fact]
    public void AProductOfAnotherTypeGrantsOnlyItsBonusItsVipPointsAndTheStatistic()
    {
        // The value of 500 must have no effect because the type is not diamonds. The VIP points
        // are set to 7, apart from the value, to show that they come from their own field. A price
        // of 0.50 adds 50.
        var item = new PaymentItem("pack", ShopItemType.Booster, ProductType.Consumable, 500, 0, "", 0, vipPoints: 7, false);
        var product = new ProductInfo(item, new StoreProduct("pack", new("Pack", 0.5m, "0.50", "EUR")), null);
        var (spent, vip, souls) = (game.Stat("diamonds_spent"), game.Save.VIPData.Points, game.Wallet.Get(ResourceType.Soul));

        game.Hub.RedeemPaymentPackage(product, Souls(5));

        Assert.Equal(0, game.Wallet.Get(ResourceType.Diamond));
        Assert.Equal(
            (spent + 50, vip + 7, souls + 5),
            (game.Stat("diamonds_spent"), game.Save.VIPData.Points, game.Wallet.Get(ResourceType.Soul)));
    }

    [Fact]
    public void PremiumAddsItsSecondsAndTheForeverPackageMakesItPermanentWithoutTime()
    {
        var premium = game.Get<PremiumTime>();
        game.Hub.RedeemPaymentPackage(game.Product(ShopItemIDs.PREMIUM_T1), null);
        // The first premium package is worth seven days; two seconds of slack allow for rounding
        // to whole seconds.
        Assert.InRange(premium.RemainingDuration, (7 * 86_400) - 2, 7 * 86_400);
        var expiration = game.Save.PremiumTimeData.Expiration;

        game.Hub.RedeemPaymentPackage(game.Product(ShopItemIDs.PREMIUM_T3), null);

        Assert.True(premium.IsForever);
        // The forever package sets the flag alone, so the seven days bought before must keep their
        // end.
        Assert.Equal(expiration, game.Save.PremiumTimeData.Expiration);
    }

    /// <remarks>Reaches the shop's missing-resources popup and its diamonds tab.</remarks>
    [Fact]
    public void ACostShortOfDiamondsOpensTheDiamondsTabAndOneShortOfGoldOnlyOffersThePopup()
    {
        // Five diamonds are enough to replace the 50 missing gold, which costs 2, so the popup
        // appears and the callback waits for OK. The second cost asks for 10 diamonds with 3 left;
        // that opens the shop instead and the callback does not run again.
        game.Wallet.Set(ResourceType.Gold, 0);
        game.Wallet.Set(ResourceType.Diamond, 5);
        var bought = 0;

        game.Hub.OfferToBuyMissingResourcesOrOpenShop(new ResourceData(gold: 50), () => bought++, null);
        game.Wait(0.5);
        Assert.Null(game.Scene.Find<ShopView>());
        game.Click("OK");
        game.Wait(0.5);
        Assert.Equal((1, 3), (bought, game.Wallet.Get(ResourceType.Diamond)));

        game.Hub.OfferToBuyMissingResourcesOrOpenShop(new ResourceData(gold: 50, diamond: 10), () => bought++, null);
        game.Wait(0.5);
        Assert.NotNull(game.Scene.Find<ShopView>());
        Assert.Equal(1, bought);
    }

    /// <remarks>Reaches the shop's missing-resources popup.</remarks>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADigOrASpellShortOfGoldIsMadeUpWithExactlyItsWorthInDiamonds(bool digs)
    {
        var spells = game.Get<KOB.Spells.Spells>();
        var tap = spells.TapSpell!;
        var (level, expanded) = (tap.Level, 0);
        game.Dungeon.OnExpanded += () => expanded++;
        var gold = digs ? game.Dungeon.ExpandCost : tap.Cost;
        // The worth is worked out while the cost is still known: once the upgrade has gone
        // through, tap.Cost may belong to the next level.
        var worth = game.Get<Resources>().ConvertResourcesToDiamonds(new ResourceData(gold: gold));
        // With no gold at all, the entire cost is missing, so the diamonds paid must equal the
        // worth of the full cost.
        game.Wallet.Set(ResourceType.Gold, 0);
        game.Wallet.Set(ResourceType.Diamond, 10_000);

        if (digs)
        {
            game.Dungeon.Expand();
        }
        else
        {
            spells.Upgrade(tap);
        }

        game.Wait(0.5);
        // Nothing may have happened while the popup is open; the digging or upgrade has to wait
        // for OK.
        Assert.Equal((0, level), (expanded, tap.Level));
        game.Click("OK");
        game.Wait(0.5);

        Assert.Equal(digs ? (1, level) : (0, level + 1), (expanded, tap.Level));
        // A worth of 0 would let the diamond check below pass without any payment.
        Assert.True(worth > 0);
        // Gold ends at 0 because exactly the missing amount was bought and then spent, with none
        // left over.
        Assert.Equal((10_000 - worth, 0), (game.Wallet.Get(ResourceType.Diamond), game.Gold));
    }
}
