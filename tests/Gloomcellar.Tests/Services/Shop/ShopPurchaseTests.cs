/*
 * Follows purchases through the shop from payment to delivery and to the report sent by
 * OnPurchaseSuccess. Each test starts with 2,000 diamonds and 100 tears, and the listener added in
 * the constructor collects the reports. The cases differ in how the price is met: the normal cost,
 * an offer's own price, the cost converted to diamonds, or a shortfall made up with diamonds. What
 * is paid and what is reported can differ, so tests check the wallet and the report separately.
 * The last test enters through the payment module instead.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using Gloomcellar.Tests.Services.Ads;
using Gloomcellar.Tests.Services.Payment;
using KOB;
using KOB.Resources;
using KOB.Shop;
using KOB.Stats;
using Tamrel.Modules.Payment;

namespace Gloomcellar.Tests.Services.Shop;

public sealed class ShopPurchaseTests : IDisposable
{
    private readonly Driver game = StorePlaying.Start(prepare: save =>
    {
        save.DungeonData.Resources.Set(ResourceType.Diamond, 2_000);
        save.DungeonData.Resources.Set(ResourceType.Tear, 100);
    });

    /// <summary>
    /// Holds the reports in the order item, cost, bonus, whereas the event passes the bonus before
    /// the cost.
    /// </summary>
    private readonly List<(string Item, ResourceData Cost, BonusItems? Bonus)> reported = [];

    public ShopPurchaseTests() => game.Shop.OnPurchaseSuccess += (item, bonus, cost) => reported.Add((item.ID, cost, bonus));

    public void Dispose() => game.Dispose();

    private ShopItemConfig Item(string id) => game.Shop.ItemConfigs.First(item => item.ID == id);

    /// <summary>
    /// Needs an entry for the potion in the save, since First throws when there is none.
    /// </summary>
    private int Potions(string id) => game.Save.ItemsData.Items.First(item => item.ConfigID == id).Count;

    [Fact]
    public void AnItemIsPaidDeliveredAndCountedWithItsCost()
    {
        var spent = game.Stat("diamonds_spent");
        var before = Potions(KOB.Items.Items.ID_HEALING_POTION);
        var succeeded = 0;

        game.Shop.Purchase(Item(ShopItemIDs.ITEM_HEALING_POTION_ID), onSuccess: () => succeeded++);

        Assert.Equal((1_950, before + 1, 1), (game.Diamonds, Potions(KOB.Items.Items.ID_HEALING_POTION), succeeded));
        Assert.Equal(spent + 51, game.Stat("diamonds_spent"));
        Assert.Equal(50, Assert.Single(reported).Cost.Get(ResourceType.Diamond));

        // The pack costs 300 diamonds and holds two healing potions, which takes 1,950 to 1,650
        // and the count from one above the start to three.
        game.Shop.Purchase(Item(ShopItemIDs.ITEM_PACK_03_ID));
        Assert.Equal((1_650, before + 3), (game.Diamonds, Potions(KOB.Items.Items.ID_HEALING_POTION)));
    }

    /// <summary>
    /// The offer takes 10 diamonds from the wallet, but the report still carries the configured 50,
    /// so listeners cannot read the amount paid from it. The bonus souls are added to the wallet
    /// and left out of the gained statistic.
    /// </summary>
    [Fact]
    public void AnOfferAtItsOwnPriceReportsTheConfiguredCostAndGrantsItsBonusUncounted()
    {
        var offerBonus = new BonusItems("offer", [new(ResourceType.Soul, 30, 0)], [], [], []);
        var (souls, gained) = (game.Wallet.Get(ResourceType.Soul), game.Stat(KOBStats.SoulsGained));

        game.Shop.Purchase(Item(ShopItemIDs.ITEM_HEALING_POTION_ID), new ResourceData(diamond: 10), bonusItems: offerBonus);

        Assert.Equal(1_990, game.Diamonds);
        var (_, cost, bonus) = Assert.Single(reported);
        Assert.Equal((50, offerBonus), (cost.Get(ResourceType.Diamond), bonus));
        Assert.Equal((souls + 30, gained), (game.Wallet.Get(ResourceType.Soul), game.Stat(KOBStats.SoulsGained)));
    }

    [Fact]
    public void BuyingWithDiamondsPaysTheCostConvertedAndReportsThatPrice()
    {
        // 500 souls and 50 monster souls at 2 and 5 diamonds each.
        game.Shop.PurchaseWithDiamonds(Item(ShopItemIDs.BOOSTER_MASTER_ID));
        game.Step();

        Assert.Equal(750, game.Diamonds);
        // Unlike an offer's price, the converted price is what gets reported here: 1,000 plus 250
        // diamonds, which leaves 750 of the 2,000.
        Assert.Equal(1_250, Assert.Single(reported).Cost.Get(ResourceType.Diamond));
        Assert.NotNull(game.Scene.Find<KOB.Booster.BoosterOpeningControl>());
        // Ten fits each part being rounded up on its own: 1 for gold, 1 for a tear worth 0.4, 2
        // for a soul, 1 for the diamond and 5 for a monster soul.
        Assert.Equal(10, game.Wallet.ConvertResourcesToDiamonds(new(gold: 1, tear: 1, soul: 1, diamond: 1, monsterSoul: 1)));
    }

    /// <remarks>Reaches the shop's missing-resources popup.</remarks>
    [Fact]
    public void AShortfallMadeUpWithDiamondsCompletesThePurchaseOnceWithTheConfiguredCost()
    {
        // The pack costs 250 tears and 100 are held, so the popup offers the rest for 60 diamonds.
        // Nothing is reported before OK, and the second click on OK must not pay or deliver again.
        // The report names the full 250 tears and not the mix that was paid.
        var succeeded = 0;
        var basic = Item(ShopItemIDs.BOOSTER_BASIC_ID);

        game.Shop.Purchase(basic, onSuccess: () => succeeded++);
        game.Wait(0.5);
        Assert.Empty(reported);
        game.Click("OK");
        game.Click("OK");
        game.Wait(0.5);

        // 150 tears short, at 0.4 diamonds each.
        Assert.Equal((0, 1_940), (game.Wallet.Get(ResourceType.Tear), game.Diamonds));
        Assert.Equal(1, succeeded);
        Assert.Equal(250, Assert.Single(reported).Cost.Get(ResourceType.Tear));
    }

    /// <remarks>Reaches the shop's diamonds tab.</remarks>
    [Fact]
    public void DiamondsShortOpenTheDiamondsTabAndPayNothing()
    {
        // The pack costs 300 diamonds. A lack of diamonds cannot be made up with diamonds, so the
        // shop opens and the purchase ends without payment or report.
        game.Wallet.Set(ResourceType.Diamond, 10);
        game.Shop.Purchase(Item(ShopItemIDs.ITEM_PACK_03_ID));
        game.Wait(0.5);

        Assert.NotNull(game.Scene.Find<ShopView>());
        Assert.Empty(reported);
        Assert.Equal(10, game.Diamonds);
    }

    [Fact]
    public void AProductTheStoreReportsAndTheShopDoesNotKnowGrantsNothing()
    {
        // Set before the purchase because the unknown product is expected to be logged, and the
        // test looks for that line.
        game.AllowsErrors = true;
        var paid = 0;
        game.Shop.OnPaymentSuccess += (_, _, _) => paid++;
        var stranger = new StoreProduct("com.elsewhere.t1", new("Other (App)", 1, "1", "EUR"))
        {
            TransactionId = "t",
            Receipt = "r",
        };

        game.Payment.ProcessPurchase(stranger);

        Assert.Equal(0, paid);
        Assert.Contains(game.LogLines, line => line == "Purchased Product com.elsewhere.t1 does not exist.");
        // The refused product must not leave the shop marked as purchasing.
        Assert.False(game.Shop.IsPurchasing);
    }
}
