/*
 * Runs the whole shop.play script against a starter save and balances the books afterwards.
 * Listeners on the shop record each payment and purchase while the script plays; the final wallet,
 * potions and premium time are then compared with the amounts noted before it, plus what was
 * bought, less what was spent.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Items;
using KOB.Shop;
using static KOB.Shop.ShopItemIDs;

namespace Gloomcellar.Tests.Services.Shop.Views;

/// <summary>The shop's script from the starter save, checked on the wallet, the potions and premium time to the unit.</summary>
public sealed class ShopScriptTests : IDisposable
{
    private readonly Driver game = new(new DriverOptions { Save = StarterSave.Create });
    private readonly StringWriter output = new();
    /// <summary>
    /// Each test gets a directory of its own, so the count of pictures at the end includes none
    /// from another run. Dispose removes it.
    /// </summary>
    private readonly string shots = Directory.CreateTempSubdirectory("gloomcellar-shop-").FullName;

    public void Dispose()
    {
        game.Dispose();
        output.Dispose();
        Directory.Delete(shots, recursive: true);
    }

    [Fact]
    public void TheScriptBuysFromEveryTabPaysEachPurchaseOnceAndMakesUpTheTearsWithDiamonds()
    {
        game.WaitWhileLoading();
        var shop = game.Get<KOB.Shop.Shop>();
        var wallet = game.Get<KOB.Resources.Resources>();
        var (payments, purchases) = (new List<string>(), new List<string>());
        // Lists rather than sets, so that a purchase reported twice or out of order fails the
        // comparison.
        shop.OnPaymentSuccess += (product, _, _) => payments.Add(product.PackageID);
        shop.OnPurchaseSuccess += (item, _, _) => purchases.Add(item.ID);
        var before = (Diamonds: wallet.Get(ResourceType.Diamond), Healing: Potions(ItemIDs.ID_HEALING_POTION),
            Strength: Potions(ItemIDs.ID_STRENGTH_POTION));
        // Sends the script's screenshots to the temporary directory instead of the path written in
        // the script.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "shop.play"))
            .Replace("shot artifacts/shop/", $"shot {shots}/", StringComparison.Ordinal);

        new Script(game, output).Run(script);

        var bought = new[] { shop.GetProductInfoForPackageId(DIAMONDS_T5)!, shop.GetProductInfoForPackageId(PREMIUM_T1)! };
        // OfType drops a product without bonus items, whose value is null.
        var bundles = bought.Select(product => product.BonusItems).OfType<BonusItems>().ToList();
        int Bonus(ResourceType type) => bundles.Sum(bundle => bundle.Resources.Where(entry => entry.ResourceType == type).Sum(entry => entry.Amount));
        int BonusPotions(string id) => bundles.Sum(bundle => bundle.Consumables.Where(entry => entry.consumableID == id).Sum(entry => entry.Amount));

        Assert.Equal([DIAMONDS_T5, PREMIUM_T1], payments);
        Assert.Equal([ITEM_HEALING_POTION_ID, ITEM_PACK_01_ID, BOOSTER_BASIC_MINI_ID], purchases);
        var madeUp = wallet.ConvertResourcesToDiamonds(new KOB.Resources.ResourceData(tear: 100));
        // The pack's diamonds and bonus come in; 50 and 100 go out as prices, and madeUp is what
        // 100 missing tears cost in diamonds.
        Assert.Equal(before.Diamonds + bought[0].TotalValue + Bonus(ResourceType.Diamond) - 50 - 100 - madeUp, wallet.Get(ResourceType.Diamond));
        Assert.Equal(Bonus(ResourceType.Tear), wallet.Get(ResourceType.Tear));
        Assert.Equal(before.Healing + 1 + BonusPotions(ItemIDs.ID_HEALING_POTION), Potions(ItemIDs.ID_HEALING_POTION));
        Assert.Equal(before.Strength + 2 + BonusPotions(ItemIDs.ID_STRENGTH_POTION), Potions(ItemIDs.ID_STRENGTH_POTION));
        // Seven days of 86,400 seconds each; up to 120 seconds may have run off while the script
        // went on.
        Assert.InRange(game.Get<PremiumTime>().RemainingDuration, 7 * 86_400 - 120, 7 * 86_400);
        Assert.Empty(game.OpenViews());
        Assert.True(game.Get<KOB.Time.GameTime>().IsRunning);
        Assert.Equal(4, Directory.GetFiles(shots, "*.png").Length);
    }

    /// <summary>
    /// Single also fails if the save holds no entry, or two, for the potion.
    /// </summary>
    private int Potions(string id) => game.Get<KOB.GameData>().ItemsData.Items.Single(item => item.ConfigID == id).Count;
}
