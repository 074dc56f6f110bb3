using KOB.Shop;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The stand-in store's dialog for diamonds and for premium time, and the banner of a purchase.</summary>
    private void TourStore()
    {
        using var game = Driver.Playing(options: options);
        var shop = game.Get<Shop>();
        shop.Purchase(shop.GetProductInfoForPackageId(ShopItemIDs.DIAMONDS_T60)!);
        Shot(game, "store-dialog-diamonds");
        game.Click("Cancel");
        game.Wait(1);

        shop.Purchase(shop.GetProductInfoForPackageId(ShopItemIDs.PREMIUM_T3)!);
        Shot(game, "store-dialog-premium");
        game.Click("Store Buy");
        game.Wait(0.3);
        Snapshot(game, "store-bought");
    }
}
