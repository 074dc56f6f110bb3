/*
 * Shows a bought product's rewards flying in and checks which groups appear, in which order and
 * when. FlyInWatch collects the flights for 2.4 seconds, and their birth times are then sorted
 * into slots.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Economy.Rewards;
using KOB;
using KOB.Shop;
using Tamrel.Modules.Payment;

namespace Gloomcellar.Tests.Services.Shop.Views;

public sealed class PurchasePresentationTests : IDisposable
{
    private static readonly BonusItems Bonus = new("bundle", [new BonusResource(ResourceType.Gold, 100, 0)], [], [], [new BonusKeys(2)]);

    private readonly Driver game = Staging.EmptyDungeon(depth: 2);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ShopItemType.Diamonds, new[] { "Flying diamonds", "Flying gold", "Flying keys" })]
    [InlineData(ShopItemType.Premium, new[] { "Flying gold", "Flying keys" })]
    public void ADiamondProductPresentsItsHeapFirstAndEveryProductThenItsBonusItems(ShopItemType type, string[] groups)
    {
        var product = new ProductInfo(new PaymentItem("product", type, ProductType.Consumable, 800, 0, "", 0, 0, false), null, Bonus);
        var watch = new FlyInWatch(game);

        game.Get<KOB.Views.Views>().ShowPurchasePresentAnimation(product, Bonus);
        watch.Until(2.4);

        // Groups start 0.7 seconds apart: flights born near 0, 0.7 and 1.4 seconds round to slots
        // 0, 1 and 2.
        var seen = watch.Flights.GroupBy(flight => Math.Round(flight.Born / 0.7)).ToList();
        Assert.Equal(Enumerable.Range(0, groups.Length).Select(index => (double)index), seen.Select(group => group.Key));
        // Single fails when a slot mixes icons, so each group must hold one kind.
        Assert.Equal(groups, seen.Select(group => group.Select(flight => flight.Icon.Name).Distinct().Single()));
        Assert.All(seen, group => Assert.Equal(3, group.Count()));
    }
}
